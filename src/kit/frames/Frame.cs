namespace Solitaire.Look;

/// <summary>What lies behind a screen, from edge to edge of the window.</summary>
public enum Ground
{
    /// <summary>Nothing: what is beneath shows, and takes taps.</summary>
    None,

    Felt,

    /// <summary>The dark backdrop of a pop-up.</summary>
    Dim,
}

/// <summary>The root of a screen. It fills its parent, and its node has an animator with the states "Appear" and "Disappear".</summary>
public abstract class Frame : Behaviour
{
    public const string kAppear = "Appear";
    public const string kDisappear = "Disappear";
    public const float kTransition = 0.216f;

    /// <param name="startScale">The size that the content pops in from.</param>
    private protected Frame(Ground ground, float startScale)
    {
        Backdrop = ground switch
        {
            Ground.Felt => Kit.Felt().Solid().Node,
            Ground.Dim => Kit.Backdrop().Node,
            _ => new Node("Backdrop").Stretched(),
        };
        Animator = new Animator(
            new Clip(kAppear, kTransition)
                .Track(Backdrop, Channel.Alpha, (0, 0), (kTransition, 1, Ease.OutQuad))
                .Track(Moving, Channel.Alpha, (0, 0), (kTransition * 0.4f, 1, Ease.OutQuad))
                .Track(Moving, Channel.Scale, (0, startScale), (kTransition, 1, Ease.OutBack)),
            new Clip(kDisappear, kTransition)
                .Track(Backdrop, Channel.Alpha, (0, 1), (kTransition, 0, Ease.InQuad))
                .Track(Moving, Channel.Alpha, (kTransition * 0.5f, 1), (kTransition, 0, Ease.InQuad))
                .Track(Moving, Channel.Scale, (0, 1), (kTransition, startScale, Ease.InBack)));
        Node.Stretched().With(Animator).Holding(Backdrop, Moving);
    }

    public Animator Animator { get; }

    public Node Backdrop { get; }

    private protected Node Moving { get; } = new Node("Moving").Stretched();
}
