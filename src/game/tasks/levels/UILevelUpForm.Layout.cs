/*
 * Lays out the level-up dialog and the timed clip in which the old trophy gives way to the new
 * one. Build creates the confetti and shares it with Ceremony, whose clip sets it off.
 */
namespace Solitaire.Game;

partial class UILevelUpForm
{
    private const string kReveal = "Reveal";

    /// <summary>The new trophy springs up with the fanfare.</summary>
    private const float kRevealTime = kSoundDelay + 0.1f;

    protected override Node Build()
    {
        var confetti = Kit.Confetti();
        // Otherwise the confetti would start with the dialog instead of at the clip's call.
        confetti.PlaysWhenShown = false;
        return Kit.Dialog("LevelUpTitle",
            Ceremony(confetti),
            Kit.Row(
                Kit.Badge(m_textLevelsPre = new Text(), Palette.Stone),
                Kit.Icon(Icon.ArrowRight, 48, Palette.QuietInk),
                Kit.Badge(m_textLevelsCur = new Text(), Palette.Blue)).Scaled(1.25f),
            new Column(m_textLevels = Kit.Value(TypeStyle.Heading with { Size = 72 }), Kit.Caption("LevelUpCheer")),
            m_buttonDone = Kit.Button("LevelUpDone", ButtonStyle.GoOn),
            m_buttonClose = Kit.CloseButton()).Over(confetti.At(0, 200));
    }

    private Node Ceremony(Particles confetti)
    {
        Node last = m_lastLevelTrophyItem = TrophyNiche.Trophy();
        Node current = m_currentLevelTrophyItem = TrophyNiche.Trophy();
        var shine = TrophyNiche.Shine();
        // kRevealTime comes to 0.45 s. The old trophy shrinks from 0.25 to 0.45, the new one grows
        // from 0.45 to 0.85, and the shine fades in from 0.45 to 0.75, all within the clip's 0.95
        // s. Moving kSoundDelay shifts the whole sequence along with the sound.
        var reveal = new Clip(kReveal, kRevealTime + 0.5f)
            .Track(last, Channel.Scale, (kRevealTime - 0.2f, 1), (kRevealTime, 0, Ease.InBack))
            .Track(current, Channel.Scale, (kRevealTime, 0), (kRevealTime + 0.4f, 1, Ease.OutBack))
            .Track(shine, Channel.Alpha, (kRevealTime, 0), (kRevealTime + 0.3f, 1))
            .Call(kRevealTime, confetti.Play);
        return TrophyNiche.Around(shine, last, current).With(new Animator(reveal) { DefaultState = kReveal });
    }
}
