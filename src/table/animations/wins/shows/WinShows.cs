namespace Solitaire.CardTable;

/// <summary>The win animations that are made in code, by their asset names.</summary>
public static class WinShows
{
    private const float kSoundDelay = 0.2f;

    private static readonly string[] kViewNames = [.. Enumerable.Range(0, Dancer.kCount).Select(index => new Card(index).description2)];

    /// <summary>Flat shows, which move the table's own card views.</summary>
    public static IReadOnlyDictionary<string, Func<Clip>> Clips { get; } = new Dictionary<string, Func<Clip>>
    {
        ["Pinwheel"] = () => FlatClip(new PinwheelShow()),
        ["Butterfly"] = () => FlatClip(new ButterflyShow()),
        ["Fireworks"] = () => FlatClip(new FireworksShow()),
    };

    /// <summary>Shows in perspective, which have cards of their own.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> Models { get; } = new Dictionary<string, Func<Node>>
    {
        ["Carousel"] = () => Model(new CarouselShow()),
        ["Galaxy"] = () => Model(new GalaxyShow()),
    };

    /// <summary>The clip has a track for each card, which moves the view of that name if the animation pile holds one.</summary>
    private static Clip FlatClip(WinShow show) => new Clip(SolitaireTableCanvas.kWinMainState, show.Duration).Drive(root =>
    {
        if (root.Get<SolitaireTableCanvas>() is not { } table) return null;
        var stage = new WinStage(table, show);
        var views = Array.ConvertAll(kViewNames, name => table.GoAnimationPile.CardsContainer.Find(name)?.Get<CardUI>());
        foreach (var view in views.OfType<CardUI>())
        {
            view.Node.SetAsLastSibling();
            view.SetShadow(show: false, isDrag: false); // Lost against the night, yet the largest picture of a card to draw.
        }
        return time => stage.Show(time, (index, pose) => Place(views[index], pose));
    });

    private static void Place(CardUI? view, Pose pose)
    {
        if (view == null) return;
        view.SetFaceUp(pose.ShowsFace);
        view.SetPosition(pose.Position.X, pose.Position.Y);

        // A view has both pictures on its front, so the back is turned round again to read the right way.
        view.Node.LocalRotation = pose.ShowsFace ? pose.Rotation : pose.Rotation * Geometry.Euler(0, 180, 0);
        view.Node.Scale = pose.Scale;
    }

    private static Node Model(WinShow show)
    {
        Node[] cards = [.. Enumerable.Range(0, Dancer.kCount).Select(ModelCard)];
        var clip = new Clip(Animation3D.kState, show.Duration).Call(kSoundDelay, () => CardGameSoundMgr.Game(EnumGameSound.WinAnimation));
        clip.Drive(_ =>
        {
            if (Scene.Find<SolitaireTableCanvas>() is not { } table) return null;
            var stage = new WinStage(table, show);
            return time => stage.Show(time, (index, pose) =>
                (cards[index].LocalPosition, cards[index].LocalRotation, cards[index].Scale) = pose);
        });

        var model = new Node("win_animation_prefab", cards).With(new Animator(clip));
        model.Add<Animation3D>().RefreshData();
        return model;
    }

    private static Node ModelCard(int index)
    {
        return new Node(Animation3D.NodeName(index), new Node("Sides", Side("Z", 0), Side("F", 180)));

        static Node Side(string name, float yaw) =>
            new Node(name) { Size = CardUI.kCardSize, LocalEulerAngles = new Vector3(0, yaw, 0) }.With(new Quad());
    }
}
