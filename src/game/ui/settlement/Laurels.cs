namespace Solitaire.Game;

/// <summary>Two golden sprays that fan out from behind a victor's emblem, as part of its clip.</summary>
internal sealed class Laurels : Behaviour
{
    private const float kGrowing = 0.5f;

    /// <param name="spread">How far each stem stands from the middle.</param>
    public Laurels(Clip clip, float from, float spread, float height)
    {
        foreach (int side in (int[])[1, -1])
        {
            var spray = Kit.Picture("Assets/UI/Win/Laurel", height * 2 / 3, height).Pivoted(new Vector2(0.08f, 0.04f));
            new Node("Side", spray).At(side * spread, 0).Under(Node).LocalScale = new Vector3(side, 1, 1);
            clip.Pop(spray, from, kGrowing).Track(spray, Channel.Angle, (from, 50), (from + kGrowing, 0, Ease.OutBack));
        }
    }
}
