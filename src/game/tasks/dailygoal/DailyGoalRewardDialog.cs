/*
 * Shows a claimed goal's reward as one animated scene. The constructor stacks the chest's pieces
 * and builds a single clip that shakes the chest, swaps its lid at kBurstTime and pops the light
 * and the amount in at that same moment. SetData puts in the right chest's pictures and the sum,
 * then plays the clip from its state name. The collect button hides the dialog, and is exposed so
 * that others can follow the click as well.
 */
namespace Solitaire.Game;

/// <summary>The chest of a claimed goal, which bursts open over the goals and shows its coins until they are collected.</summary>
public sealed class DailyGoalRewardDialog : Behaviour
{
    private const string kBurst = "Burst";
    private const float kBurstTime = 0.45f;
    private const float kChestSize = 680;

    /// <summary>
    /// One picture for each piece, in the enum's order. PictureOf casts a piece to its index here,
    /// and the same order stacks them from LidOpen at the back to LidShut in front.
    /// </summary>
    private readonly Image[] m_pieces = [.. Enum.GetValues<GoalChestPiece>().Select(piece => new Image().Named($"{piece}").Stretched())];
    private readonly Text m_textPicReward = Kit.Value(TypeStyle.Prize with { Size = 136 });
    private readonly Button m_buttonDone = Kit.Button("DailyCollect", ButtonStyle.GoOn).Named("Collect");
    private readonly Animator m_animator;

    public DailyGoalRewardDialog()
    {
        var light = new Node("Light", Kit.Rays(1100, Palette.Gold.WithAlpha(0.6f)), Kit.Glow(860), Kit.Sparkles(800, 8)).At(0, 130);
        // The pivot at the bottom keeps the chest standing on its base while it is squashed and
        // stretched.
        var chest = new Node("Chest", [.. m_pieces.Select(piece => piece.Node)]).Sized(kChestSize).Pivoted(Anchor.Bottom).At(0, -180);
        Node amount = Kit.Amount(Icon.Coin, m_textPicReward, 128).At(0, -300);
        Node ribbon = Kit.Ribbon(Kit.Text("DailyGoalReached", TypeStyle.Title)).At(0, 640);
        m_animator = new Animator(Burst(chest).Pop(light, kBurstTime).Pop(amount, kBurstTime).Pop(ribbon, 0));
        Node.Named("GoalReward").Stretched().With(m_animator).Hidden()
            .Holding(Kit.Stage(Ground.Dim, Kit.Backdrop().Faded(0.8f), light, chest, ribbon, amount, m_buttonDone.At(0, -540)));
    }

    public Button button => m_buttonDone;

    /// <summary>
    /// The index counts from 0, and SpriteOf adds 1 for the picture's name: chest 0 loads the
    /// pieces of "Chest1".
    /// </summary>
    public void SetData(int chestIndex, int reward)
    {
        foreach (var piece in Enum.GetValues<GoalChestPiece>()) PictureOf(piece).Sprite = GoalChest.SpriteOf(chestIndex, piece);
        m_textPicReward.Value = $"+{Terms.Number(reward)}";
        m_animator.Play(kBurst);
    }

    protected override void OnCreated() => m_buttonDone.Clicked += () => Node.SetActive(false);

    private Image PictureOf(GoalChestPiece piece) => m_pieces[(int)piece];

    /// <summary>
    /// ScaleY repeats the first 0.2 s of Scale, then goes its own way: down to 0.84 at the burst,
    /// up to 1.12 and back to 1. The Active tracks start at time 0 with the lid shut, so a replay
    /// begins closed, and they hold their values so the pieces switch at 0.45 s.
    /// </summary>
    private Clip Burst(Node chest) => new Clip(kBurst, 1)
        .Track(chest, Channel.Scale, (0, 0.3f), (0.2f, 1, Ease.OutBack))
        .Track(chest, Channel.ScaleY, (0, 0.3f), (0.2f, 1, Ease.OutBack), (kBurstTime, 0.84f), (0.55f, 1.12f), (0.8f, 1))
        .Track(chest, Channel.Angle, (0.15f, 0), (0.22f, 5), (0.3f, -5), (0.38f, 3), (kBurstTime, 0))
        .Track(PictureOf(GoalChestPiece.LidShut), Channel.Active, (0, 1), (kBurstTime, 0, Ease.Hold))
        .Track(PictureOf(GoalChestPiece.LidOpen), Channel.Active, (0, 0), (kBurstTime, 1, Ease.Hold))
        .Track(PictureOf(GoalChestPiece.Hoard), Channel.Active, (0, 0), (kBurstTime, 1, Ease.Hold))
        .Track(PictureOf(GoalChestPiece.Hoard), Channel.Y, (kBurstTime, -110), (0.8f, 0, Ease.OutBack));
}
