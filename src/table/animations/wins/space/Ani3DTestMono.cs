namespace Solitaire.CardTable;

/// <summary>
/// The studio of the 3D wins: a camera, a place for the model, and an atlas of the player's own cards for the model to wear.
/// </summary>
public sealed class Ani3DTestMono : Behaviour
{
    /// <summary>From the camera to the plane of the table, where a model's card is as large as a card view.</summary>
    public const float kCameraDistance = 1700;

    private readonly Node m_cardParent = new Node("Atlas").Sized(AtlasSize.X, AtlasSize.Y);
    private readonly List<I3DAniRenderCard> m_rtCardUIs = [];
    private bool m_reloadsTheme;

    public Ani3DTestMono()
    {
        cardAtlas = new RenderTexture(m_cardParent, (int)AtlasSize.X, (int)AtlasSize.Y);
        modelCamera = new Camera(modelTrans, kCameraDistance) { Enabled = false };

        // Nothing in here is seen but through the camera.
        Node.Stretched().Faded(0).Hidden().Holding(m_cardParent, modelTrans, modelCamera, rotationAnimEndPoint).IgnoresHits = true;
        modelCamera.Node.LocalPosition = new Vector3(0, 0, -kCameraDistance);
    }

    /// <summary>Ten cards to a row from the top left: the 52 faces by card index, then the back.</summary>
    public RenderTexture cardAtlas { get; }

    public Camera modelCamera { get; }
    public Node modelTrans { get; } = new("Models");
    public Node rotationAnimEndPoint { get; } = new Node("EndPoint").Anchored(Anchor.Bottom, 0, -CardUI.kCardSize.Y);
    public FadeUpAnimDefine fadeUpAnimDefine { get; init; } = new();
    public FlyAnimDefine flyAnimDefine { get; init; } = new();
    public RotationAnimDefine rotationAnimDefine { get; init; } = new();

    /// <summary>The camera's picture, which exists only while a 3D win shows.</summary>
    public CameraView? cameraOutputRT { get; private set; }

    private static Vector2 AtlasSize => CardUI.kCardSize * new Vector2(Animation3D.kAtlasColumns, Animation3D.kAtlasRows);

    /// <summary>Lays out the atlas, once the card themes have been loaded. Later calls do nothing.</summary>
    public void Init3DAniEvn()
    {
        for (int cell = m_rtCardUIs.Count; cell <= Animation3D.kBackCell; cell++)
        {
            bool isFace = cell < Animation3D.kBackCell;
            var (row, column) = Math.DivRem(cell, Animation3D.kAtlasColumns);
            var view = new CardUISolitaire { cardInfo = new Card(isFace ? cell : 0) { faceUp = isFace } };
            view.At(Anchor.TopLeft, column * CardUI.kCardSize.X, -row * CardUI.kCardSize.Y).Under(m_cardParent);
            view.SetShadow(show: false, isDrag: false);
            view.ChangeCardFaceUp(isFace);
            view.ReloadRenderTheme();
            m_rtCardUIs.Add(view);
        }
    }

    /// <summary>Notes that a theme has changed. The atlas follows at the next 3D win.</summary>
    public void OnRefreshTheme() => m_reloadsTheme = true;

    public void RefreshTheme()
    {
        if (!m_reloadsTheme) return;
        m_reloadsTheme = false;
        foreach (var view in m_rtCardUIs) view.ReloadRenderTheme();
        RefreshRenderTexture();
    }

    public void RefreshRenderTexture() => cardAtlas.Discard();

    public CameraView RenderAni3DModel() => cameraOutputRT ??= new CameraView(modelCamera).Named("WinAnim3D_RT");

    public void ReleaseRenderTexture()
    {
        cameraOutputRT?.Node.DestroyNow();
        cameraOutputRT = null;
    }

    protected override void OnDestroyed() => cardAtlas.Discard();
}
