namespace Solitaire.Look;

/// <summary>The words that bring a part to life. All but <c>Punch</c> run by themselves whenever the node is shown.</summary>
public static class Motions
{
    private static readonly Keyframe[] kWiggle = [(0, 0), (0.05f, 9), (0.1f, -9), (0.15f, 6), (0.2f, -4), (0.25f, 0)];

    extension<T>(T it) where T : IHasNode
    {
        public T PoppingIn(float delay = 0) => it.With(new PopIn(delay));

        /// <summary>Turns clockwise, once in so many seconds.</summary>
        public T Spinning(float period) => it.With(new RepeatingMotion(period, Turn));

        /// <summary>
        /// Turns clockwise at every frame, once in so many seconds, to tell that something is under way. Seen only at the rate of idle
        /// motions, a ring of dots would seem to creep backwards whenever it turns nearly a gap between two dots a frame.
        /// </summary>
        public T Working(float period) => it.With(new RepeatingMotion(period, Turn, isIdle: false));

        /// <summary>Breathes, to draw the eye to the one thing to do.</summary>
        public T Pulsing(float amount = 0.04f) => it.With(new RepeatingMotion(1.4f, (node, t) => node.Scale = 1 + amount * Wave(t)));

        /// <summary>Floats up and down about wherever it has been put.</summary>
        public T Bobbing(float height = 8)
        {
            float lift = 0;
            return it.With(new RepeatingMotion(2.6f, (node, t) => (node.Y, lift) = (node.Y - lift + height * Wave(t), height * Wave(t))));
        }

        /// <summary>Shakes now and then, as something that wants to be opened.</summary>
        public T Wiggling() => it.With(new RepeatingMotion(2.4f, (node, t) => node.Angle = Keyframe.Sample(kWiggle, t)));

        /// <summary>Flashes up and vanishes; the phase, from 0 to 1, sets several apart.</summary>
        public T Twinkling(float phase = 0) => it.With(new RepeatingMotion(2.2f, (node, t) => node.Scale = Math.Max(Wave(t + phase), 0)));

        /// <summary>Swells and settles once, as when a reward lands on it.</summary>
        public Tween Punch(float amount = 0.2f)
        {
            var node = it.Node;
            return Tween.Progress(0.24f, t => node.Scale = t < 1 ? 1 + amount * Wave(t / 2) : 1).WithTarget(node);
        }
    }

    private static void Turn(Node node, float turns) => node.Angle = -360 * turns;

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
