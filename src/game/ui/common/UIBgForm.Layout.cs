/*
 * Builds the table as one cover-fitted image, with the theme effect's container stretched inside
 * it.
 */
namespace Solitaire.Game;

partial class UIBgForm
{
    protected override Node Build()
    {
        // PlayIn then completes at once, with no fade.
        m_openAnimType = AnimType.None;
        m_imageBackground = Kit.Felt().Named("Background");
        m_imageBackground.Fit = ImageFit.Cover;
        return m_imageBackground.Holding(m_effectContainerTransform = new Node("Effect").Stretched());
    }
}
