/*
 * Rebuilds handlers from saved text: the part before the first semicolon selects a factory, and
 * the new handler then reads its own fields from the whole text. A kind must be registered before
 * a save that names it is restored.
 */
namespace Solitaire.Engine;

/// <summary>The handlers that a saved game may name. A name that is not listed here counts as none.</summary>
public static class LogicHandlerKinds
{
    public static Dictionary<string, Func<Round, IMagicTriggerLogicHandler>> MagicTriggers { get; } = new()
    {
        [DefaultMagicTriggerLogicHandler.kKind] = round => new DefaultMagicTriggerLogicHandler(round),
    };

    public static Dictionary<string, Func<WinConditionLogicHandlerBase>> WinConditions { get; } = [];

    internal static IMagicTriggerLogicHandler RestoreMagicTrigger(string text, Round round)
    {
        // An unlisted kind gets a fresh default handler, and the saved fields are not read.
        if (!MagicTriggers.TryGetValue(KindOf(text), out var create)) return new DefaultMagicTriggerLogicHandler(round);
        var handler = create(round);
        handler.Deserialize(text);
        return handler;
    }

    internal static WinConditionLogicHandlerBase? RestoreWinCondition(string text, Round round)
    {
        if (!WinConditions.TryGetValue(KindOf(text), out var create)) return null;
        var handler = create();
        // This factory takes no round, so the round is set first and is there while the handler
        // reads its fields.
        handler.SetRound(round);
        handler.Deserialize(text);
        return handler;
    }

    private static string KindOf(string text) => text.Split(';')[0];
}
