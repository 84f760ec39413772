/*
 * Makes one stretched button of the whole form and puts the mask, picture and text inside it, so a
 * tap anywhere reaches the handler that OnInit attaches.
 */
namespace Solitaire.Game;

partial class UIAdBreakForm
{
    private readonly Button m_button = new();
    private readonly Image m_imageMask = new(Color.Black);
    private readonly Image m_imageLoading = Kit.Picture(Vignette.Showtime, 680);
    private readonly Text m_textLoading = Kit.Text("AdBreak", TypeStyle.Prize with { Size = 80 });

    protected override Node Build() =>
        m_button.Named("AdBreak").Stretched().Holding(
            m_imageMask.Named("Mask").Stretched(),
            m_imageLoading.At(0, 130),
            m_textLoading.Sized(Space.kContentWidth, 136).At(0, -210));
}
