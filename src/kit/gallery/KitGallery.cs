/*
 * Builds a page with four tabs, each of which shows one sheet of sample parts, and opens two
 * sample dialogs from the buttons in its header. The static sheet methods build their nodes once,
 * when the gallery is made, and the tabs then only switch those nodes on and off. Dialogs are
 * instead built anew at each click, put under the gallery's own node by Open, and destroyed by
 * Close after their closing animation. Closing ties the two ends together by giving a button
 * inside a dialog the job of dismissing it.
 */
namespace Solitaire.Look;

/// <summary>Every part of the kit, on a few sheets: a catalogue to judge the look by, and an example of how screens are laid out.</summary>
public sealed class KitGallery : Behaviour
{
    /// <summary>
    /// The order must match that of the tabs in the constructor, since the two arrays are paired by
    /// position.
    /// </summary>
    private readonly Node[] m_sheets = [ControlsSheet(), ListsSheet(), FeltSheet(), IconsSheet()];

    public KitGallery()
    {
        Toggle[] tabs = [Kit.Tab("GalleryControls"), Kit.Tab("GalleryLists"), Kit.Tab("GalleryFelt"), Kit.Tab("GalleryIcons")];
        // Zip stops at the shorter array, so a new sheet needs a tab as well, or nothing would
        // hide or show it.
        foreach (var (tab, sheet) in tabs.Zip(m_sheets))
        {
            tab.ValueChanged += sheet.SetActive;
            // Kit.Tabs turns the first tab on without notifying, so the handler above does not run
            // for it and the starting state has to be set here.
            sheet.SetActive(tab == tabs[0]);
        }

        var (back, trophy) = (Kit.BackButton(), Kit.RoundButton(Icon.Trophy));
        back.Clicked += () => Open(Question());
        trophy.Clicked += () => Open(Result());
        // The top inset of 152 keeps the sheets below the strip of tabs, which is 112 high.
        Node.Stretched().Holding(
            Kit.Page("GalleryTitle", back,
                Kit.Tabs(tabs).Across(Anchor.Top, 112, -Space.kTiny, Space.kMedium),
                new Node("Sheets", m_sheets).Stretched(Space.kMedium, 152, Space.kMedium, Space.kMedium)).Trailing(trophy));
    }

    private static Node ControlsSheet()
    {
        var (sound, first, second) = (Kit.Switch("On"), Kit.Radio("GalleryOne"), Kit.Radio("GalleryThree"));
        var (check, disabled) = (Kit.Check("GallerySound"), Kit.Button("Claim", ButtonStyle.GoOn, ButtonSize.Small));
        // The chained assignment makes one group that both radio buttons share, which is what ties
        // them together as choices.
        first.Group = second.Group = new ToggleGroup();
        sound.IsOn = first.IsOn = check.IsOn = true;
        disabled.Interactable = false;
        return Sheet(Kit.Panel(
            Kit.Row(Kit.Button("Continue", ButtonStyle.GoOn), Kit.VideoButton("Free")),
            Kit.Row(Kit.Button("Cancel", ButtonStyle.Other, ButtonSize.Medium),
                Kit.Button("GalleryDelete", ButtonStyle.Destroy, ButtonSize.Medium, Icon.Trash)),
            Kit.Row(Kit.PriceButton("", new Text("250"), size: ButtonSize.Small),
                Kit.Button("OK", ButtonStyle.Reward, ButtonSize.Small), disabled),
            Kit.Row(Kit.IconButton(Icon.Home), Kit.IconButton(Icon.Replay, ButtonStyle.Reward),
                Kit.DiscButton(Icon.ArrowLeft, Palette.Blue), Kit.DiscButton(Icon.Help, Palette.Purple), Kit.Link("Close")),
            Kit.Divider(),
            Kit.Row(sound, Kit.Switch("Off"), Kit.Gap(), check, Kit.Gap(), Kit.Spinner(88, Palette.QuietInk)),
            Kit.Row(first, Kit.Gap(), second),
            Kit.Field("GalleryName"),
            Kit.Capped(Kit.Progress(Palette.Green, 720).Show(7, 10), Kit.Icon(Icon.Star), Kit.Icon(Icon.Gift)),
            Kit.Gap(),
            Kit.Heading("GalleryTitle"),
            Kit.Body("GalleryBody"),
            Kit.Caption("Loading")));
    }

    /// <summary>
    /// The scroll view keeps its height of 1300 whatever is put in it, so further rows lengthen the
    /// content and not the sheet.
    /// </summary>
    private static Node ListsSheet() => Sheet(Kit.Panel(Kit.Scroll(1300,
        Kit.EvenRow(
            Offer(Icon.CoinStack, "500"),
            Offer(Icon.CoinBag, "1,500").Holding(Kit.Highlight(), Kit.Tag("TagBest")),
            Offer(Icon.CoinChest, "5,000")),
        Kit.Well(
            Kit.ListRow(Icon.Sound, "GallerySound", Kit.Switch("Sound")),
            Kit.Divider(),
            Kit.ListRow(Icon.Trophy, "GalleryScore", Kit.Badge(new Text().SetTerm("TagNew"), Palette.Green), Kit.Figure("3,640")),
            Kit.Divider(),
            Kit.RowButton(Icon.Account, "GalleryName")),
        Kit.Well(Kit.Showcase(Kit.Icon(Icon.Gift, 280)), Kit.Value(TypeStyle.Prize, "+250")),
        Kit.Body("GalleryBody"))));

    private static Node FeltSheet()
    {
        var (coins, plus) = (Kit.CountUp(TypeStyle.FeltFigure with { Size = 40 }), Kit.PlusButton());
        var (coin, gift) = (Kit.Icon(Icon.Coin), Kit.SideTile("Claim", Icon.Gift, Palette.Purple));
        // The burst is a child of the coin, so it goes along when the coin is placed in the
        // counter below.
        var burst = Kit.SparkleBurst().Under(coin);
        coins.Number = 1245;
        // Dot is created hidden when first read, so it has to be switched on to be seen.
        gift.Dot.SetActive(true);
        // The burst starts first, then the coin's punch and the count run together. The target is
        // worked out at each click: the first one counts from 1,245 to 1,495.
        plus.Clicked += () => Tween.Sequence().AppendCallback(burst.Play).Append(coin.Punch()).Join(coins.CountTo(coins.Number + 250));
        return Sheet(
            Kit.Row(Kit.Capped(Kit.FeltProgress(Palette.Blue).Show(60, 100), Kit.Icon(Icon.ExpStar, 112)), Kit.Gap(Space.kLarge),
                Kit.Counter(coin, coins, plus), Kit.Gap(Space.kSmall), Kit.RoundButton(Icon.Gear)),
            Kit.Row(Kit.SideTile("GalleryTime", Icon.Calendar, Palette.Blue), Kit.SideTile("GalleryMoves", Icon.Goals, Palette.Orange),
                gift, Kit.SideTile("Free", Icon.Wheel, Palette.Green)),
            Kit.Box(900, 380, Kit.Rays(1000), Kit.Logo(), Kit.Sparkles(640)),
            Kit.Bubble(Kit.Body("GalleryQuestion"), Anchor.Bottom),
            Kit.Button("Continue", ButtonStyle.Reward, ButtonSize.Hero).Holding(Kit.Hand().At(230, -20)),
            Kit.Gap(Space.kMargin),
            Kit.Toast(new Text().SetTerm("Loading")),
            Kit.Pill(Kit.ToolButton("Close", Icon.Pause), Kit.ToolButton("Free", Icon.Wand),
                Kit.ToolButton("OK", Icon.Bulb), Kit.ToolButton("Cancel", Icon.Undo)));
    }

    /// <summary>
    /// The icons come from the enum itself, so a new member of Icon appears here without a change
    /// to this method.
    /// </summary>
    private static Node IconsSheet() => Sheet(Kit.Grid(8, [.. Enum.GetValues<Icon>().Select(icon => Kit.Icon(icon, 100).Node)]));

    /// <summary>
    /// Each sheet fills the same parent, so they lie on top of each other and rely on the tabs to
    /// leave just one active.
    /// </summary>
    private static Node Sheet(params ReadOnlySpan<Node> children) =>
        new Column(children) { Spacing = Space.kLarge, Align = Anchor.Top }.Stretched();

    /// <summary>
    /// It sets no width, because the EvenRow that holds the offers makes them equally wide.
    /// </summary>
    private static Column Offer(Icon icon, string amount) =>
        new(Kit.CardFace(), Kit.Icon(icon, 176), Kit.Figure(amount)) { Padding = Space.kMedium };

    /// <summary>
    /// The footer link lies outside the panel but still within the dialog, so Closing finds the
    /// dialog from there too.
    /// </summary>
    private static Dialog Question() =>
        Kit.Dialog("GalleryTitle",
            Closing(Kit.CloseButton()),
            Kit.Showcase(Kit.Icon(Icon.Wand, 260)),
            Kit.Body("GalleryQuestion"),
            Kit.Row(Closing(Kit.Button("Cancel", ButtonStyle.Other)), Closing(Kit.Button("OK", ButtonStyle.GoOn))))
            .Footed(Closing(Kit.Link("Close", onFelt: true)));

    /// <summary>
    /// Only the home and continue buttons close it. The crest is 200 high, more than the 160 that
    /// Dialog reserves for the bar, so the room kept above falls to Space.kLarge.
    /// </summary>
    private static Dialog Result() =>
        Kit.Dialog("GalleryWin",
            Kit.EvenRow(
                Kit.Stat("GalleryTime", Kit.Figure("03:52")),
                Kit.Stat("GalleryScore", Kit.Figure("3,640")).Holding(Kit.Tag("TagBest")),
                Kit.Stat("GalleryMoves", Kit.Figure("112"))),
            Kit.Row(Kit.Amount(Icon.ExpStar, Kit.Figure("+10")), Kit.Gap(Space.kMargin), Kit.Amount(Icon.Coin, Kit.Figure("+25"))),
            Kit.VideoButton("Claim").Pulsing(0.02f),
            Kit.Row(Closing(Kit.IconButton(Icon.Home)),
                Closing(Kit.Button("Continue", ButtonStyle.GoOn, ButtonSize.Large with { Width = 404 }))))
            .Topped(Kit.Box(600, 200, Kit.Rays(1300).At(0, -60), Kit.Confetti(),
                Kit.Icon(Icon.Star, 190).At(-190, -40).Rotated(16).PoppingIn(0.2f),
                Kit.Icon(Icon.Star, 190).At(190, -40).Rotated(-16).PoppingIn(0.4f),
                Kit.Icon(Icon.Star, 250).At(0, 10).PoppingIn(0.3f)));

    /// <summary>
    /// Returns the same button, so that it can be wrapped in place. The dialog is looked up at the
    /// click, because it does not exist yet when its children are made; the button must be inside
    /// one by then.
    /// </summary>
    private static Button Closing(Button button)
    {
        button.Clicked += () => Close(button.Node.GetInParent<Dialog>()!).Forget();
        return button;
    }

    private static async Task Close(Dialog dialog)
    {
        // Destroying the node without waiting would cut off the animation, and the dialog would
        // vanish at once.
        await dialog.Animator.PlayAsync(Frame.kDisappear);
        dialog.Node.Destroy();
    }

    private void Open(Dialog dialog) => dialog.Under(Node).Animator.Play(Frame.kAppear);
}
