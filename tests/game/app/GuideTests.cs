/*
 * Tests what chooses a lesson or tutorial during a round, how a feature guide runs its steps, and
 * how the tutorial overlay limits taps. Deal builds a round from a short snapshot, and
 * GuideHintLogic or TutorialLogic is then told of moves and mistakes. Tutor wires a TutorialLogic
 * to the round's best hint and records what it shows or closes in m_shown, which the tests compare
 * in order. The overlay test opens the real form over two buttons and taps them.
 */
using System.Text;
using Gesture = Solitaire.CardTable.SolitaireTableCanvas.OperationType;
using Step = Solitaire.Game.TutorialLogic.TutorialStepType;
using Tutorial = Solitaire.Game.TutorialLogic.TutorialType;

namespace Solitaire.Game.Tests;

/// <summary>What decides on lessons and tutorials, and the overlay that points at things.</summary>
public sealed class GuideTests : UIFixture
{
    /// <summary>
    /// A card's index is 13 times its suit plus its rank from 0, so 19 = 13 + 6 is a seven and 12
    /// is a king.
    /// </summary>
    private const int kAce = 0, kTwo = 1, kRedSeven = 19, kBlackEight = 7, kKing = 12, kTen = 9;

    /// <summary>
    /// A null entry records that the tutorial on show was closed.
    /// </summary>
    private readonly List<(Tutorial, Step)?> m_shown = [];

    /// <summary>
    /// The cards marked -1 are the ones that take part in the moves. Red seven goes on black eight,
    /// and the king goes to one of the columns left empty; in the last case an eight and a ten fit
    /// nowhere, so drawing is the best move.
    /// </summary>
    [Theory]
    [InlineData("", "29-0,30-0,0-1", "9-1", eGuideStep.AToFoundation, kAce, null)]
    [InlineData("0-1", "29-0,30-0,1-1", "9-1", eGuideStep.SuitToFoundation, kTwo, kAce)]
    [InlineData("", "29-0,30-0,19-1", "7-1", eGuideStep.SuitSwap, kRedSeven, kBlackEight)]
    [InlineData("", "29-0,30-0,12-1", "9-1", eGuideStep.KToEmpty, kKing, null)]
    [InlineData("", "29-0,30-0,7-1", "9-1", eGuideStep.Draw, null, null)]
    public void The_lesson_of_the_best_move_is_due_until_the_player_makes_such_a_move(
        string foundation, string first, string second, eGuideStep lesson, int? moving, int? target)
    {
        var (round, logic) = (Deal(foundation, first, second), new GuideHintLogic());
        Assert.True(logic.CheckPlayGuide(round, out var due, checkLastStep: false));
        Assert.Equal((lesson, moving, target), (due[0].guideStep, due[0].hintCard1?.index, due[0].hintCard2?.index));

        // Plays the suggested move, so that the check with checkLastStep finds it made and marks
        // its lesson finished.
        HintFollower.Step(round);
        logic.CheckPlayGuide(round, out _, checkLastStep: true);
        Assert.Equal([lesson], logic.guides.Where(guide => guide.isFinsh).Select(guide => guide.guideStep));
        // The very same deal no longer brings up the lesson once it is finished.
        Assert.False(logic.CheckPlayGuide(Deal(foundation, first, second), out _, checkLastStep: false));
    }

    [Fact]
    public void No_round_has_no_lessons_and_another_lesson_ends_a_run()
    {
        var logic = new GuideHintLogic();
        Assert.False(logic.CheckPlayGuide(null, out _, checkLastStep: true));

        var (draw, swap) = (logic.GetGuide(eGuideStep.Draw)!, logic.GetGuide(eGuideStep.SuitSwap)!);
        // The swap breaks the count, so after these five operations the run of draws stands at
        // two; the draw that follows makes it three and reaches the maximum.
        foreach (var guide in new[] { draw, draw, swap, draw, draw }) logic.SetOperation(guide);
        Assert.False(GuideHintLogic.OperationCountMax(draw));
        logic.SetOperation(draw);
        Assert.True(GuideHintLogic.OperationCountMax(draw));
    }

    [Fact]
    public void The_ace_is_forced_once_and_stays_until_a_card_reaches_a_foundation()
    {
        var tutor = Tutor(Deal("", "29-0,30-0,0-1", "9-1"), faceDown: 21);
        // Four draws that pass the ace by bring up the forced tutorial once, not once per draw.
        for (int i = 0; i < 4; i++) tutor.OnValidOperation(null, Gesture.Click, new UserStep { solutionType = UserSolutionType.Draw });
        Assert.Equal([(Tutorial.强制玩法引导, Step.AceCollection)], m_shown);

        // Just the report says that a card reached the foundation; the round itself is unchanged,
        // so its best hint is still the ace when the unforced tutorial follows after about 8 idle
        // seconds.
        tutor.OnValidOperation(View(kAce), Gesture.Click, new UserStep { solutionType = UserSolutionType.TableauToFoundation });
        World.Run(8.1);
        Assert.Equal([null, (Tutorial.玩法引导, Step.AceCollection)], m_shown[1..]);
    }

    [Fact]
    public void A_wrong_drop_is_explained_and_a_run_of_mistakes_brings_the_move_itself()
    {
        var round = Deal("", "29-0,30-0,19-1", "7-1");
        var (tutor, ten) = (Tutor(round, faceDown: 21), View(kTen));
        // The ten is wrong on each of these for a different reason: a foundation, the column with
        // the eight, and an empty column, where a king belongs.
        foreach (var pile in new[] { round.table.foundation.piles[0], round.table.tableau.piles[1], round.table.tableau.piles[6] })
        {
            tutor.OnInvalidOperation(ten, Gesture.Drag, pile);
            // Clears the explanation on show, so that the next mistake can bring up its own.
            tutor.CancelTutorial();
        }
        // These clicks have no target pile, so there is no wrong drop to explain, and the move
        // itself is shown instead.
        for (int i = 0; i < 3; i++) tutor.OnInvalidOperation(ten, Gesture.Click, null);
        // OfType drops the null entries that closing leaves in between.
        Assert.Equal(
            [
                (Tutorial.错误引导, Step.collectError), (Tutorial.错误引导, Step.tableauError), (Tutorial.错误引导, Step.emptyKError),
                (Tutorial.玩法引导, Step.tableauSwap),
            ],
            m_shown.OfType<(Tutorial, Step)>());
    }

    [Fact]
    public void Late_in_a_game_the_gesture_that_was_never_used_is_taught_once()
    {
        var (round, move) = (Deal("", "29-0,30-0,19-1", "7-1"), new UserStep { solutionType = UserSolutionType.TableauSwap });
        // Seven cards face down are still too many; the lesson starts at six. Each call to Tutor
        // makes a new TutorialLogic on the same round.
        Tutor(round, faceDown: 7).OnValidOperation(View(kTen), Gesture.Click, move);
        Assert.Empty(m_shown);
        Tutor(round, faceDown: 6).OnValidOperation(View(kTen), Gesture.Click, move);
        // Here the gesture is the drag that was just taught, and nothing further is shown.
        Tutor(round, faceDown: 6).OnValidOperation(View(kTen), Gesture.Drag, move);
        Assert.Equal([(Tutorial.操作引导, Step.drag)], m_shown);
    }

    [Fact]
    public void A_feature_guide_waits_for_each_step_but_the_fourth_and_can_be_interrupted()
    {
        var guide = new SlowGuide();
        var run = guide.DoGuideStep();
        // Steps 1 to 3 take a second each. Step 4 starts at 3 s without being waited for, so step
        // 5 starts with it and five have started by 3.5 s.
        World.Run(3.5);
        Assert.Equal(5, guide.Started);
        guide.Interrupt();
        World.Run(3);
        // The sixth step never starts, and an interrupted run ends as completed, not as cancelled.
        Assert.Equal((5, true), (guide.Started, run.IsCompletedSuccessfully));

        var registered = new GuideComponent().GetGuide("FirstBuyFish")!;
        // Setting Stats also writes the setting, where Done is 1, and from then on the guide's
        // condition is false.
        registered.Stats = GuideStats.Done;
        Assert.Equal((1, false), (SettingMgr.Instance.GetInt("Guide_FisrtBuyFish", 0), registered.CheckCondition()));
    }

    [Fact]
    public void A_forced_tutorial_lets_only_its_target_be_tapped()
    {
        List<string> taps = [];
        var (first, second) = (Target("First", -200), Target("Second", 200));
        // While the form is open just the target hears its tap: First, then Second after
        // SetNewTarget. Once it is closed both do, which makes four entries from six taps.
        UI.OpenUIForm(UIExtension.GetUIFormAsset(nameof(UITutorial)), nameof(EnumUIGroup.Top), 0, false, PointAt(first));
        TapBoth();
        var tutorial = Scene.Root.GetInChildren<UITutorial>()!;
        tutorial.SetNewTarget(PointAt(second));
        TapBoth();
        Assert.True(second.Find("TutorialHand")!.ActiveSelf);
        tutorial.Close();
        TapBoth();
        Assert.Equal(["First", "Second", "First", "Second"], taps);
        // Closing has to undo what the overlay did to its targets: no sorting order stays set and
        // the hand is gone from the second button.
        Assert.Equal((null, null, 0), (first.SortingOrder, second.SortingOrder, second.Children.Count));

        Node Target(string name, float x)
        {
            // 100 wide and 400 apart, the buttons do not overlap, so a tap on one cannot land on
            // the other.
            var button = new Button().Named(name).Sized(100).At(x, 0).Under(Scene.Root);
            button.Clicked += () => taps.Add(name);
            return button;
        }

        void TapBoth()
        {
            Settle();
            Tap("First");
            Tap("Second");
        }

        static OpenTutorialParam PointAt(Node target) =>
            OpenTutorialParam.Create(target, 0, force: true, flip: false, 0.6f, Vector2.Zero, 100, 100);
    }

    /// <summary>One foundation and two columns in the form of a snapshot; the other cards are the stock.</summary>
    private static Round Deal(string foundation, string first, string second)
    {
        var named = $"{foundation},{first},{second}".Split(',').Select(card => card.Split('-')[0]);
        // Cards not named in the three arguments go to the stock, which keeps the deck at 52
        // without duplicates.
        var stock = Enumerable.Range(0, 52).Select(card => $"{card}").Except(named).Select(card => $"{card}-0");
        var round = new Round();
        // Slashes separate the piles. Four empty fields lie between the foundation and the stock,
        // and the empty fields after the second column leave the other five columns without cards.
        string snapshot = $"{foundation}/////{string.Join(',', stock)}/{first}/{second}//////";
        round.InitByDatas(Encoding.ASCII.GetBytes(snapshot), GameMode.Draw1Card);
        return round;
    }

    private static CardUI View(int card) => new() { cardInfo = new Card(card) };

    private TutorialLogic Tutor(Round round, int faceDown) => new((type, step) => m_shown.Add((type, step)), () => m_shown.Add(null))
    {
        // Read anew at each call, so the hint follows the round as it is then; the count of
        // face-down cards stays as given.
        GetCurrentRoundHintStepFunc = () => round.nextHintSteps?[0] as HintStep,
        GetCurrentRoundRemainBackCountFunc = () => faceDown,
    };

    private sealed class SlowGuide : BuyFishGuide
    {
        public int Started { get; private set; }

        public override IReadOnlyList<Func<CancellationToken, Task>> Steps => [.. Enumerable.Repeat(OneSecond, 6)];

        private Task OneSecond(CancellationToken token)
        {
            // Counted before the wait, so Started tells how many steps began, not how many ended.
            Started++;
            return Wait.Seconds(1, token);
        }
    }
}
