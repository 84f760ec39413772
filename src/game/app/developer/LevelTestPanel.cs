/*
 * Builds a dialog whose entries overwrite the player's play and win counts, and start a deal by
 * index or by round code. Both setters store their count and then call ShowCounts, which OnEnabled
 * runs too, so the three texts match the stored player when the panel opens. SetWinCount stores
 * nothing until the rounds that suit the new count have been loaded.
 */
namespace Solitaire.Game;

/// <summary>The developer panel that sets the player's counts and starts chosen deals.</summary>
public sealed class LevelTestPanel : TestPanel
{
    private readonly Text m_textPlays = Count();
    private readonly Text m_textWins = Count();
    private readonly Text m_textWinRate = Count();
    private readonly TextField m_inputRoundCode = Field("TestRoundCode");

    public LevelTestPanel() =>
        Build("TestJumpLevel",
            Kit.Well(m_textPlays, m_textWins, m_textWinRate),
            NumberEntry("TestWinCount", "TestStore", SetWinCount),
            NumberEntry("TestPlayCount", "TestStore", SetPlayCount),
            Kit.Divider(),
            NumberEntry("TestRoundID", "TestDeal", index => CardGame.StartClassicModeGame_Cheat(index)),
            Entry(m_inputRoundCode, Command("TestDeal", ApplyRoundCode, ButtonStyle.GoOn).Named("TestRoundCodeApply")),
            Command("TestCopyRoundCode", CopyRoundCode).Sized(Space.kContentWidth, Space.kTouch));

    private static CardGameMgrComponent CardGame => GameEntry.CardGameMgr;
    private static Player Player => GameEntry.Data.Player;

    protected override void OnEnabled() => ShowCounts();

    private static Text Count() => Kit.Value(TypeStyle.Label);

    private void ShowCounts()
    {
        var (plays, wins) = (Player.TotalPlayCount, Player.TotalWinCount);
        m_textPlays.Value = $"游玩次数:{plays}";
        m_textWins.Value = $"胜利次数:{wins}";
        // With no plays the rate is 0, which avoids dividing by zero; 3 wins in 8 plays give
        // 37.5%.
        m_textWinRate.Value = FormattableString.Invariant($"胜率:{(plays == 0 ? 0 : (double)wins / plays):0.##%}");
    }

    private void SetWinCount(int wins)
    {
        // A negative count matches neither branch and changes nothing.
        if (wins >= CardGameMgrComponent.kNewPlayerWins) SetAsVeteran().Forget();
        else if (wins >= 0) CardGame.LoadSolitaireNewPlayerRounds(SetAsNewPlayer, priority: 0); // A veteran's start skips them.

        // A new player's start leaves the classic deals loading, and a veteran's next deal is one of them.
        async Task SetAsVeteran()
        {
            // Until the classic rounds are ready, the old count stays both stored and on show.
            if (!SceneVariables.ClassicWinRoundsReady) await Wait.Until(static () => SceneVariables.ClassicWinRoundsReady, Lifetime);
            Set();
        }

        void SetAsNewPlayer()
        {
            // Runs as the load's callback, so the flag and the count change only once the load has
            // called back.
            SceneVariables.NewPlayerRoundsReady = true;
            Set();
        }

        void Set()
        {
            Player.TotalWinCount = wins;
            ShowCounts();
        }
    }

    private void SetPlayCount(int plays)
    {
        if (plays < 0) return;
        Player.TotalPlayCount = plays;
        ShowCounts();
    }

    private void ApplyRoundCode() => CardGame.StartRoundWithCode(m_inputRoundCode.Value);

    private void CopyRoundCode()
    {
        // The code also goes into the field, so the button beside it can deal the same round
        // again.
        Application.Device.Clipboard = m_inputRoundCode.Value = CardGame.GetCurrentRoundCode();
        GameEntry.UIMgr.ShowMessage("复制到剪切板!");
    }
}
