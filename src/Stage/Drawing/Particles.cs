namespace Homeground.Stage.Drawing;

/// <summary>Small quads thrown from a node: confetti, sparks, dust. Each flies by a formula, so only births cost a tick anything.</summary>
public sealed class Particles : QuadSource
{
    private readonly Queue<Particle> alive = new();
    private float owed;

    /// <summary>How many are thrown each second while the node is active.</summary>
    public float Rate { get; set; }

    /// <summary>How many are thrown at once each time the node is activated.</summary>
    public int Burst { get; init; }

    public float Seconds { get; init; } = 1;

    /// <summary>The mean launch velocity, in the node's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most speed added in a random direction.</summary>
    public float Scatter { get; init; } = 1;

    /// <summary>The half extents of the box in which they start.</summary>
    public Vector3 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which the air slows them, per second.</summary>
    public float Drag { get; init; } = 0.5f;

    public float StartSize { get; init; } = 0.2f;

    public float EndSize { get; init; } = 0.2f;

    /// <summary>Whether they spin and flutter like paper.</summary>
    public bool Tumbles { get; init; }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public void Throw(int count)
    {
        var dice = Run.ArtDice;
        for (var i = 0; i < count; i++)
        {
            var start = Node.ToWorld(Area * new Vector3(dice.Between(-1, 1), dice.Between(-1, 1), dice.Between(-1, 1)));
            var velocity = Vector3.Transform(Velocity, Node.Rotation) + dice.Direction() * dice.Between(0.3f, 1) * Scatter;
            alive.Enqueue(new Particle(Clock.Time, start, velocity, dice.Pick(Colors), dice.Between(-9, 9)));
        }
    }

    public override void Emit(QuadBatch batch, in Matrix4x4 placement)
    {
        var drag = MathF.Max(Drag, 0.01f);
        var terminal = new Vector3(0, -Gravity / drag, 0);
        foreach (var (born, start, velocity, color, spin) in alive)
        {
            var age = MathF.Max(0, (float)(Clock.Time - born) - Clock.Delta * (1 - batch.Blend));
            var share = Maths.Saturate(age / Seconds);
            var position = start + terminal * age + (velocity - terminal) * (1 - MathF.Exp(-drag * age)) / drag;
            var half = float.Lerp(StartSize, EndSize, share) / 2;
            var (sin, cos) = MathF.SinCos(Tumbles ? spin * (age + 1) : 0);
            var right = (batch.CameraRight * cos + batch.CameraUp * sin) * half;
            var up = (batch.CameraUp * cos - batch.CameraRight * sin) * half * (Tumbles ? MathF.Cos(spin * age * 1.7f) : 1);
            batch.Add(position, right, up, color.WithAlpha(color.A * Maths.Saturate((1 - share) * 3)));
        }
    }

    protected override void OnEnable() => Throw(Burst);

    protected override void OnDisable() => alive.Clear();

    protected internal override void OnLateFrame()
    {
        while (alive.TryPeek(out var oldest) && Clock.Time - oldest.Born >= Seconds)
            alive.Dequeue();

        owed += Rate * Clock.Delta;
        Throw((int)owed);
        owed %= 1;
    }

    private readonly record struct Particle(double Born, Vector3 Start, Vector3 Velocity, Color Color, float Spin);
}
