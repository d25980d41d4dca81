namespace PocketClinic.Platform;

/// <summary>The space in which a tween's positions and angles are given.</summary>
public enum Space
{
    Local,
    World,
}

/// <summary>A value for some of the three axes; a tween leaves the others alone: <c>new Axes(Y: 40)</c>.</summary>
public readonly record struct Axes(float? X = null, float? Y = null, float? Z = null)
{
    public Vec3 Over(Vec3 rest) => new(X ?? rest.X, Y ?? rest.Y, Z ?? rest.Z);

    internal Axes Of(Vec3 v) => new(X is null ? null : v.X, Y is null ? null : v.Y, Z is null ? null : v.Z);

    public static implicit operator Axes(Vec3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Axes(Vec2 v) => new(v.X, v.Y);

    public static implicit operator Axes((float X, float Y, float Z) v) => new(v.X, v.Y, v.Z);

    public static implicit operator Axes((float X, float Y) v) => new(v.X, v.Y);
}

/// <summary>Starts tweens on a node. Unless told otherwise they are local, and ease out exponentially.</summary>
public static class Tweening
{
    const Ease Usual = Ease.easeOutExpo;

    extension(Node node)
    {
        public Tween MoveTo(Axes position, float seconds, Ease ease = Usual, Space space = Space.Local) =>
            To(new(node, TweenProperty.Position, space), position, seconds, ease);

        /// <summary>Each angle takes the shorter way round.</summary>
        public Tween RotateTo(Axes angles, float seconds, Ease ease = Usual, Space space = Space.Local) =>
            To(new(node, TweenProperty.Rotation, space), angles, seconds, ease);

        /// <summary>Turns the node in the picture's plane.</summary>
        public Tween RotateTo(float angle, float seconds, Ease ease = Usual) =>
            node.RotateTo(new Axes(Z: angle), seconds, ease);

        public Tween ScaleTo(Axes scale, float seconds, Ease ease = Usual) =>
            To(new(node, TweenProperty.Scale), scale, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Usual) =>
            node.ScaleTo(Vec3.All(scale), seconds, ease);

        /// <summary>Jumps to the given value at once, and tweens back to the present one.</summary>
        public Tween MoveFrom(Axes position, float seconds, Ease ease = Usual, Space space = Space.Local) =>
            From(new(node, TweenProperty.Position, space), position, seconds, ease);

        public Tween RotateFrom(Axes angles, float seconds, Ease ease = Usual, Space space = Space.Local) =>
            From(new(node, TweenProperty.Rotation, space), angles, seconds, ease);

        public Tween ScaleFrom(Axes scale, float seconds, Ease ease = Usual) =>
            From(new(node, TweenProperty.Scale), scale, seconds, ease);

        /// <summary>Additive, like the shakes and punches: it stacks with whatever else moves the node.</summary>
        public Tween MoveBy(Vec3 amount, float seconds, Ease ease = Usual, Space space = Space.Local) =>
            Adding(new(node, TweenProperty.Position, space), seconds, ease, t => amount * t);

        public Tween RotateBy(Vec3 amount, float seconds, Ease ease = Usual, Space space = Space.Local) =>
            Adding(new(node, TweenProperty.Rotation, space), seconds, ease, t => amount * t);

        public Tween ScaleBy(Vec3 amount, float seconds, Ease ease = Usual) =>
            Adding(new(node, TweenProperty.Scale), seconds, ease, t => amount * t);

        /// <summary>Swings the position, rotation or scale out by <paramref name="amount"/> and lets it ring down.</summary>
        public Tween Punch(TweenProperty property, Vec3 amount, float seconds, Space space = Space.Local) =>
            Adding(new(node, property, space), seconds, Ease.punch, t => amount * t, settles: true);

        /// <summary>Jitters the position, rotation or scale within <paramref name="amount"/>, less and less.</summary>
        public Tween Shake(TweenProperty property, Vec3 amount, float seconds)
        {
            var phase = Dice.Between(0f, 100f);
            return Adding(
                new(node, property),
                seconds,
                Ease.linear,
                t => amount * Jitter(phase + t * seconds) * (1 - t),
                settles: true
            );
        }

        /// <summary>Tweens any number, from what <paramref name="from"/> gives when the tween starts to move.</summary>
        public Tween TweenValue(
            TweenProperty property,
            Func<float> from,
            float to,
            float seconds,
            Action<float> show,
            Ease ease = Ease.linear
        ) =>
            new(
                node,
                property,
                seconds,
                ease,
                tween =>
                {
                    var start = from();
                    tween.Distance = MathF.Abs(to - start);
                    return t => show(float.Lerp(start, to, t));
                }
            );

        public Tween TweenValue(float from, float to, float seconds, Action<float> show, Ease ease = Ease.linear) =>
            node.TweenValue(TweenProperty.Unnamed, () => from, to, seconds, show, ease);

        /// <summary>Stops the node's tweens, or those of one property, where they are.</summary>
        public void StopTweens(TweenProperty? property = null, TweenSet set = TweenSet.Shared) =>
            Engine.Current.Tweens.Stop(node, property, set);
    }

    static Tween To(PoseChannel channel, Axes target, float seconds, Ease ease) =>
        new(
            channel.Node,
            channel.Property,
            seconds,
            ease,
            tween =>
            {
                var start = channel.Value;
                var end = channel.Nearest(start, target.Over(start));
                tween.Distance = Vec3.Distance(start, end);
                return t =>
                    channel.Value = target.Of(t == 1 ? target.Over(end) : Vec3.Lerp(start, end, t)).Over(channel.Value);
            }
        );

    static Tween From(PoseChannel channel, Axes origin, float seconds, Ease ease)
    {
        var home = origin.Of(channel.Value);
        channel.Value = origin.Over(channel.Value);
        return To(channel, home, seconds, ease);
    }

    static Tween Adding(
        PoseChannel channel,
        float seconds,
        Ease ease,
        Func<float, Vec3> offsetAt,
        bool settles = false
    ) =>
        new(
            channel.Node,
            channel.Property,
            seconds,
            ease,
            tween =>
            {
                var added = Vec3.Zero;
                void Show(Vec3 offset) => (channel.Value, added) = (channel.Value + offset - added, offset);
                tween.Settle = settles ? () => Show(Vec3.Zero) : null;
                return t => Show(offsetAt(t));
            }
        )
        {
            IsAdditive = true,
        };

    static Vec3 Jitter(float time) => new(MathF.Sin(time * 71), MathF.Sin(time * 89), MathF.Sin(time * 59));
}
