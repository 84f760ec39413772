namespace Solitaire.Devkit;

/// <summary>Something that must always hold does not.</summary>
internal sealed class SoakFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string message)
    {
        if (!holds) throw new SoakFailure(message);
    }

    public override string ToString() => Message;
}
