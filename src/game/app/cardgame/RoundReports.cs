/*
 * Sends the start and end of a round to the analytics and statistics plugins, and uses the round
 * itself as the memory between the two. Start writes the deal's facts into the round as extra
 * info, and FinishOf reads them back, so a round must pass through Start before Finish can
 * describe its deal. At the end of a round the callers run LevelEnd first and Finish second, both
 * with the same stage. Nothing is kept here between calls.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>Tells analytics and the statistics plugins how a round began and ended. Its stage is the wins before it, plus one.</summary>
internal static class RoundReports
{
    /// <summary>Reports the start, and writes its facts into the round for the report of its end. A random deal is given as null.</summary>
    public static void Start(Round round, int stage, BuiltinRound? deal, GameStartType startType)
    {
        OVSta.OnPlayLevel(stage);
        // The stage counts the round now starting, so a player with 4 wins starts stage 5 and is
        // reported with a winCount of 4.
        OVGamePlugin.OnPlayLevel(stage, winCount: stage - 1);
        // A null deal goes out as mode "random", id "0" and 0 target steps.
        var start = new TAData.Event.game_start(stage.ToString())
        {
            game_mode = deal?.gameFile ?? "random",
            game_id = $"{deal?.gameId ?? 0}",
            game_target_steps = deal?.steps ?? 0,
            game_type = round.gameMode == GameMode.Draw1Card ? "1card" : "3cards",
            start_type = startType.ToString(),
        };
        TAData.Event.Send(start);

        var facts = new JsonObject
        {
            ["stage_id"] = start.stage_id,
            ["game_mode"] = start.game_mode,
            ["game_id"] = start.game_id,
            ["game_target_steps"] = start.game_target_steps,
            ["game_type"] = start.game_type,
            ["start_type"] = start.start_type,
        };
        OVGamePlugin.OnGameEvent("game_start", CompactJson.Write(facts));
        // Each value is stored as plain text, numbers included, so readers must parse it again.
        // FinishOf and the manager's Replay look these keys up by name; renaming one here without
        // them would silently give them null or 0.
        foreach (var (key, value) in facts) round.SetUserExtraInfo(key, $"{value}");
    }

    public static void LevelEnd(Round round, int stage, bool isWin)
    {
        var extra = new JsonObject
        {
            ["remain_life"] = round.timePassed,
            ["auto_hint_nums"] = round.autoHintNums,
            ["manual_hint_nums"] = round.manualHintNums,
        };
        OVSta.OnLevelEnd(stage, isWin, moves: 0, CompactJson.Write(extra));
        // Winning stage 5 makes 5 wins, while losing it leaves the player at 4.
        OVGamePlugin.OnLevelEnd(stage, isWin, winCount: isWin ? stage : stage - 1);
        MvStaRecord.OnEventLevelEnd();
        if (isWin) MvStaRecord.OnEventLevelPassed(stage);
    }

    /// <summary>A round that was given up has no <paramref name="win"/>.</summary>
    public static void Finish(Round round, int stage, GameWinDataInfo? win) => TAData.Event.Send(FinishOf(round, stage, win));

    /// <summary>
    /// A null win means a loss, and turns the reward fields into "" and 0. For a win, the
    /// GameWinData task must have run before this, since it gets the chance to fill in the pieces:
    /// 1 repeated and 2 new are sent as 1 repeated and 3 earned.
    /// </summary>
    private static TAData.Event.game_finish FinishOf(Round round, int stage, GameWinDataInfo? win) => new($"{stage}", win != null)
    {
        game_mode = round.GetUserExtraInfo("game_mode"),
        game_id = round.GetUserExtraInfo("game_id"),
        game_type = round.GetUserExtraInfo("game_type"),
        start_type = round.GetUserExtraInfo("start_type"),
        game_target_steps = InvariantText.ToInt(round.GetUserExtraInfo("game_target_steps")) ?? 0,
        solitaire_pile = InvariantText.ToInt(round.GetUserExtraInfo("solitaireGift")) ?? TAData.Event.game_finish.kNoGift,
        is_die = round.isDie,
        die_num = round.dieNum,
        operation_times = round.moves,
        time_cost = round.timePassed,
        point = round.score,
        hint = round.manualHintNums,
        undo = round.undoNums,
        total_magic_coin = round.magicNums_Coin,
        total_magic_ad = round.magicNums_Ad,
        total_magic_free = round.magicNums_Free,
        total_solver_coin = round.solver_Coin,
        total_solver_ad = round.solver_Ad,
        total_solver_free = round.solver_Free,
        event_item_earned_type = win?.TypeName ?? "",
        fish_jigsaw_repeated_earned = win?.RepeatPiece ?? 0,
        fish_jigsaw_earned = (win?.RepeatPiece + win?.NewPiece) ?? 0,
    };
}
