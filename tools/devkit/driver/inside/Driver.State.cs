namespace Solitaire.Devkit;

partial class Driver
{
    /// <summary>The names of the forms that show, bottom to top.</summary>
    public static string[] Forms =>
    [
        .. from form in Reach.Shown().Select(node => node.Get<UIFormLogic>()?.UIForm).OfType<UIForm>()
           select Path.GetFileNameWithoutExtension(form.UIFormAssetName),
    ];

    internal AppState State => new(Forms, [.. Reach.Buttons().Select(node => node.Name).Distinct()], Texts, RoundView, [.. m_errors]);

    /// <summary>The round on the table; a won one is still reported after the table has gathered its cards.</summary>
    internal static RoundView? RoundView => Table is { } table && (table.gameRound ?? GameEntry.CardGameMgr?.CurrentRound) is { } round
        ? new(round.table.Serialize(), round.score, round.moves, (int)round.status)
        : null;

    internal static IEnumerable<Text> ShownTexts =>
        from text in Reach.Shown().SelectMany(node => node.Behaviours).OfType<Text>()
        where text is { Enabled: true, Alpha: > 0, Value.Length: > 0 } && Reach.IsInView(text.Node)
        select text;

    private static string[] Texts => [.. ShownTexts.Select(text => text.ReadsTags ? RichText.Strip(text.Value) : text.Value)];
}
