namespace Solitaire.Platform;

/// <summary>Tweens of a node's placement and a graphic's colour. The node, or the graphic, is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves it to a world position.</summary>
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, to, duration, Vector3.Lerp).WithTarget(node);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, duration, Vector3.Lerp).WithTarget(node);

        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration, Vector2.Lerp).WithTarget(node);

        /// <summary>Moves its anchored x.</summary>
        public Tween TweenX(float to, float duration) => Tween.To(() => node.X, value => node.X = value, to, duration).WithTarget(node);

        /// <summary>Moves its anchored y.</summary>
        public Tween TweenY(float to, float duration) => Tween.To(() => node.Y, value => node.Y = value, to, duration).WithTarget(node);

        /// <summary>Adds an offset to its local position bit by bit, so that it may change parents or be moved meanwhile.</summary>
        public Tween TweenBy(Vector2 offset, float duration)
        {
            float added = 0;
            return Tween.Progress(duration, t => (node.AnchoredPosition, added) = (node.AnchoredPosition + offset * (t - added), t))
                .WithTarget(node);
        }

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, duration, Vector3.Lerp).WithTarget(node);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public Tween TweenSize(Vector2 to, float duration) =>
            Tween.To(() => node.SizeDelta, value => node.SizeDelta = value, to, duration, Vector2.Lerp).WithTarget(node);

        /// <summary>Turns it to a world rotation, the short way.</summary>
        public Tween TweenRotation(Quaternion to, float duration) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, to, duration, Quaternion.Slerp).WithTarget(node);

        /// <summary>Turns it through every degree up to the given local angles, whole turns included.</summary>
        public Tween TweenEuler(Vector3 to, float duration) =>
            Tween.To(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, to, duration, Vector3.Lerp).WithTarget(node);

        public Tween TweenAngle(float to, float duration) =>
            Tween.To(() => node.Angle, value => node.Angle = value, to, duration).WithTarget(node);

        /// <summary>Fades the whole branch.</summary>
        public Tween TweenAlpha(float to, float duration) =>
            Tween.To(() => node.Alpha, value => node.Alpha = value, to, duration).WithTarget(node);

        /// <summary>Wobbles its scale by up to <paramref name="strength"/>, dying away to the scale it had.</summary>
        public Tween ShakeScale(float strength, float duration, int swings = 6) => new Tween.Motion(duration, () =>
        {
            var rest = node.LocalScale;
            return t => node.LocalScale = rest * (1 + strength * (1 - t) * MathF.Sin(t * swings * MathF.PI));
        }).Eased(Ease.Linear).WithTarget(node);

        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color to, float duration) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, to, duration, Color.Lerp).WithTarget(graphic);

        /// <summary>Fades this graphic alone.</summary>
        public Tween TweenAlpha(float to, float duration) =>
            Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, duration).WithTarget(graphic);

        public void KillTweens(bool complete = false) => Tween.KillAll(graphic, complete);
    }
}
