namespace Solitaire.Game;

partial class UIAdBreakForm
{
    private readonly Button m_button = new();
    private readonly Image m_imageMask = new(Color.Black);
    private readonly Image m_imageLoading = Kit.Icon(Icon.Clapper, 280);
    private readonly Text m_textLoading = Kit.Text("AdBreak", TypeStyle.Title with { Size = 64 });

    protected override Node Build() =>
        m_button.Named("AdBreak").Stretched().Holding(
            m_imageMask.Named("Mask").Stretched(),
            m_imageLoading.At(0, 110),
            m_textLoading.Sized(Space.kContentWidth, 120).At(0, -120));
}
