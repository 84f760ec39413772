namespace Solitaire.Game;

partial class UIStarChestDirectionForm
{
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Image[] m_Images = [new(), new(), new()];
    private Node[] m_goAniTargets = [];

    protected override Node Build()
    {
        m_goAniTargets = [Step(0), Arrow(-1, y: 184), Step(1), Arrow(1, y: -184), Step(2)];
        return Kit.Dialog("StarChestHelpTitle", m_buttonClose, Kit.Box(Space.kContentWidth, 1040, m_goAniTargets));
    }

    /// <summary>An arrow that bends down to the left, or is mirrored by a <paramref name="facing"/> of -1.</summary>
    private static Node Arrow(float facing, float y)
    {
        Node arrow = Kit.Picture("Assets/UI/StarChest/Arrow", 152, 152).At(0, y);
        (arrow.LocalScale, arrow.SortingOrder) = (new Vector3(facing, 1, 1), 1);
        return arrow;
    }

    /// <summary>A picture with its words beside it. The pictures zigzag down the dialog.</summary>
    private Node Step(int index)
    {
        float side = index == 1 ? 1 : -1;
        var words = Kit.Column(Kit.Heading($"StarChestStep{index + 1}"), Kit.Caption($"StarChestStep{index + 1}Text"));
        words.Spacing = Space.kTiny;
        return Kit.Box(Space.kContentWidth, 304,
            Kit.Box(392, 304, Kit.WellFace(), m_Images[index].Stretched()).At(208 * side, 0),
            words.Sized(376, 0).At(-216 * side, 0)).At(0, 368 * (1 - index));
    }
}
