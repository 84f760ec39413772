/*
 * Finds a node's animations by id or type, and sets up short-lived ones in a single call. The
 * property shortcuts go through Create and CreateAnimation, or through CreateColorAnimation for
 * colours, and meet in CreateUIAnimation, which takes the node's animation of that type or adds
 * one. Nothing moves until Play is called on the result; SwapText does that itself and chains two
 * colour fades through OnAnimationFinished.
 */
using Tint = Solitaire.Platform.Color;

namespace Solitaire.Game;

// Finding and making animations. A made one removes itself when it ends; the caller plays it.
partial class UIAnimation
{
    public static List<UIAnimation> GetAnimationsById(Node node, string id) => [.. All(node).Where(animation => animation.id == id)];

    public static UIAnimation? GetAnimation(Node node, Type type) => All(node).Find(animation => animation.type == type);

    public static void PlayAllById(Node node, string id) => GetAnimationsById(node, id).ForEach(animation => animation.Play());

    public static void StopAllById(Node node, string id) => GetAnimationsById(node, id).ForEach(animation => animation.Stop());

    public static void DestroyAllAnimations(Node node) => All(node).ForEach(animation => animation.DestroyAnimation());

    /// <summary>
    /// An animation of this type already on the node is reused, even while it runs, so asking again
    /// for the same property redirects it instead of adding a rival. Settings not written by the
    /// caller, such as style, loopType, startDelay and OnAnimationFinished, keep their earlier
    /// values.
    /// </summary>
    public static UIAnimation GetUIAnimation(Node node, Type type) => GetAnimation(node, type) ?? node.Add(new UIAnimation { type = type });

    public static UIAnimation CreateUIAnimation(Node node, Type type, float duration, bool useCurrentFrom)
    {
        var animation = GetUIAnimation(node, type);
        (animation.duration, animation.useCurrentFrom, animation.destroyOnFinish) = (duration, useCurrentFrom, true);
        return animation;
    }

    public static UIAnimation CreateAnimation(Type type, Node node, bool useCurrentFrom, float from, float to, float duration)
    {
        // With useCurrentFrom the from argument is ignored, since Play overwrites fromValue with
        // what the node holds at that moment.
        var animation = CreateUIAnimation(node, type, duration, useCurrentFrom);
        (animation.fromValue, animation.toValue) = (useCurrentFrom ? animation.fromValue : from, to);
        return animation;
    }

    public static UIAnimation CreateColorAnimation(Node node, bool useCurrentFrom, Tint from, Tint to, float duration)
    {
        var animation = CreateUIAnimation(node, Type.Color, duration, useCurrentFrom);
        (animation.fromColor, animation.toColor) = (useCurrentFrom ? animation.fromColor : from, to);
        return animation;
    }

    // Without a start value, each of these starts from what the node holds.
    public static UIAnimation PositionX(Node node, float to, float duration, float? from = null) =>
        Create(Type.PositionX, node, from, to, duration);

    public static UIAnimation PositionY(Node node, float to, float duration, float? from = null) =>
        Create(Type.PositionY, node, from, to, duration);

    public static UIAnimation ScaleX(Node node, float to, float duration, float? from = null) =>
        Create(Type.ScaleX, node, from, to, duration);

    public static UIAnimation ScaleY(Node node, float to, float duration, float? from = null) =>
        Create(Type.ScaleY, node, from, to, duration);

    public static UIAnimation RotationZ(Node node, float to, float duration, float? from = null) =>
        Create(Type.RotationZ, node, from, to, duration);

    public static UIAnimation Width(Node node, float to, float duration, float? from = null) =>
        Create(Type.Width, node, from, to, duration);

    public static UIAnimation Height(Node node, float to, float duration, float? from = null) =>
        Create(Type.Height, node, from, to, duration);

    public static UIAnimation Alpha(Node node, float to, float duration, float? from = null) =>
        Create(Type.Alpha, node, from, to, duration);

    public static UIAnimation Color(Graphic graphic, Tint to, float duration, Tint? from = null) =>
        CreateColorAnimation(graphic, from is null, from ?? default, to, duration);

    /// <summary>Fades a text out, changes it, and fades it in again.</summary>
    public static void SwapText(Text text, string newText, float duration)
    {
        // Only the alpha differs between the two, so the hue holds during the fade. The text ends
        // at alpha 1 even if it was translucent before.
        var (opaque, clear) = (text.Color.WithAlpha(1), text.Color.WithAlpha(0));
        Fade(opaque, clear, _ =>
        {
            text.Value = newText;
            // Runs once the text has faded to clear, so the change of wording is not seen. Passing
            // null ends the chain after this second fade.
            Fade(clear, opaque, null);
        });

        void Fade(Tint from, Tint to, Action<Node>? then)
        {
            // Each fade takes half the time: a duration of 0.4 gives 0.2 seconds out and 0.2 in. A
            // second SwapText during the fade-out takes over the same animation and its callback,
            // so the first new text is not shown.
            var half = Color(text, to, duration / 2, from);
            (half.style, half.OnAnimationFinished) = (Style.EaseOut, then);
            half.Play();
        }
    }

    /// <summary>
    /// The 0 only fills the parameter: a null from also sets useCurrentFrom, which makes
    /// CreateAnimation ignore it.
    /// </summary>
    private static UIAnimation Create(Type type, Node node, float? from, float to, float duration) =>
        CreateAnimation(type, node, from is null, from ?? 0, to, duration);

    /// <summary>
    /// Returns a new list, so DestroyAllAnimations can remove behaviours from the node while it
    /// walks the result.
    /// </summary>
    private static List<UIAnimation> All(Node node) => [.. node.Behaviours.OfType<UIAnimation>()];
}
