namespace Solitaire.Devkit;

/// <summary>A deal, with the moves by which the hints win it in draw-one without quick play.</summary>
internal sealed record WonDeal(byte[] Cards, List<UserStep> Line)
{
    public string Record => new BuiltinRound { datas = Cards, steps = Line.Count }.ToString();
    public string Solution => string.Join(';', Line.Select(SolutionText.Write));
}
