/*
 * Plays a 3D win in the table's studio: Start places a hidden model and fades the cards, Play runs
 * the model once the fade is over, and the model's end arrives at StopAnim. That cancels the
 * animation, so a win played out and one cut short are both cleared up by Stop.
 */
namespace Solitaire.CardTable;

/// <summary>
/// A win in which the table's cards leave, and the theme's 3D model plays in their stead. It needs the game screen's table.
/// </summary>
public sealed partial class TableAnimationWin3DNew(string aTag, AnimationTheme animInfo) : TableAnimation(aTag)
{
    private Node? m_aniObj;

    protected override bool FinishesWhenCancelled => true;

    private SolitaireTableCanvasVT Table => (SolitaireTableCanvasVT)TableUI;

    private Ani3DTestMono Studio => Table.ani3DTestMono ?? throw new InvalidOperationException("The table has no studio for a 3D win.");

    protected override void Start()
    {
        // Checked first, so a theme without a model throws before Start has switched anything on.
        var template = animInfo.prefab ?? throw new InvalidOperationException($"Win animation {animInfo.Id} has no model.");
        Table.Show3DAniRawImage(true);
        Studio.modelCamera.Enabled = true;
        m_aniObj = template.Instantiate(Studio.modelTrans.Scaled(1)).Hidden();
        if (m_aniObj.Get<Animation3D>() is not { } model)
        {
            Log.Error("m_ani3D == null Add Failed!!!");
            model = m_aniObj.Add<Animation3D>();
        }

        var cards = Table.GoAnimationPile.cardUIs;
        foreach (var card in cards) card.Node.SetAsLastSibling();
        float delay = Fade(cards);

        // Even a timer of no length would leave one frame without any cards.
        if (delay > 0) After(delay, () => Play(model));
        else Play(model);
    }

    protected override void Stop()
    {
        RecallCards();
        Table.Show3DAniRawImage(false);
        Studio.SetActive(false);
        Studio.modelCamera.Enabled = false;
        Table.Ani3DRefreshCard();
        m_aniObj?.Hidden().Destroy();
    }

    private void Play(Animation3D model)
    {
        // Of the fade types, just this one hides the cards here; Stop shows them again through
        // Ani3DRefreshCard.
        if (animInfo.fadeType == EFadeType.Rotation)
        {
            foreach (var card in Table.RealCardUIs) card.SetActive(false);
        }
        Studio.SetActive(true);
        Studio.RefreshTheme();
        model.InitAniEnv(Studio.cardAtlas, () =>
        {
            // The picture lies stretched over the animation pile, so the stock's position is put
            // in that pile's coordinates before the camera turns it into a point for the model.
            var stock = Table.GoAnimationPile.Node.WorldToLocal(Table.GoHandPile.pileBaseUI.Position).AsVector2();
            model.StopPlayAni(Studio.modelCamera.PictureToWorld(stock, Ani3DTestMono.kCameraDistance), StopAnim);
        });
    }

    private void StopAnim() => Cancel(keepStatus: true);
}
