namespace Solitaire.Devkit;

/// <summary>What a trophy or its trim is made of: the colours of its lit side, its body, its shaded side and its outline.</summary>
internal sealed record Material(string Light, string Body, string Shade, string Ink)
{
    public static readonly Material Wood = new("#F0C288", "#CF8D48", "#96561F", "#55290A");
    public static readonly Material Copper = new("#FFD2B8", "#EC8552", "#AE4A22", "#66240C");
    public static readonly Material Bronze = new("#F5DC9C", "#C99A45", "#8A6020", "#4D330C");
    public static readonly Material Steel = new("#D5E2EE", "#8CA2B8", "#52667E", "#27344A");
    public static readonly Material Silver = new("#FFFFFF", "#DCE3EC", "#98A5B8", "#515E75");
    public static readonly Material Gold = new("#FFF6C2", "#FFC83D", "#E08A0C", "#8F5606");
    public static readonly Material Pearl = new("#FFFFFF", "#FFE0EA", "#E9A2BE", "#98506F");
    public static readonly Material Jade = new("#B9FFD9", "#35CF86", "#0F8A52", "#07502F");
    public static readonly Material Sapphire = new("#BFE4FF", "#3F9BFF", "#1A52C8", "#102C78");
    public static readonly Material Ruby = new("#FFB9BF", "#F0384E", "#A8122A", "#5E0816");
    public static readonly Material Amethyst = new("#E9D0FF", "#A562F5", "#6229BD", "#361270");
    public static readonly Material Onyx = new("#8E96B8", "#363C58", "#151828", "#080A14");
    public static readonly Material Diamond = new("#FFFFFF", "#BDF3FF", "#62BFEF", "#2A72AD");

    /// <summary>Defines the paint <c>url(#id)</c> as this material, turned on a lathe and lit from the left.</summary>
    public string Turned(string id) => Pen.Sideways(id, Body, Light, Body, Body, Shade, Shade);
}
