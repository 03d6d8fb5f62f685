using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Riding;

/// <summary>
/// The marks and smoke of every skidding tyre in the scene. When a pool runs out its oldest is used again.
/// </summary>
public sealed class TyreTrails : Component
{
    const int MarkCount = 240, PuffCount = 40;
    const float MarkWidth = 0.3f;

    /// <summary>A mark has soft ends, so it is drawn this much longer than its step to join its neighbours.</summary>
    const float MarkOverlap = 3;

    const float PuffSeconds = 0.8f;
    const float PuffGrowth = 3;
    const float PuffLift = 1.1f;

    /// <summary>The share of the tyre's speed that its smoke keeps.</summary>
    const float PuffCarry = 0.45f;

    static readonly Halo Smoke = new(Vector3.Zero, 0.3f, new Color(0.8f, 0.8f, 0.85f, 0.11f));

    readonly BlobShadow?[] marks = new BlobShadow?[MarkCount];
    readonly Puff?[] puffs = new Puff?[PuffCount];
    int laid;

    protected override void OnStep()
    {
        foreach (var bike in Find.All<MotoController>())
        {
            var axle = bike.motoGeometry.rPhysicsWheel.Node.Position;
            if (bike.IsSkidding && Query.Ray(axle, -Vector3.UnitY, 1, out var ground, Layers.Scenery))
                Lay(ground, bike.rb.Velocity);
        }
    }

    protected override void OnFrame()
    {
        foreach (var puff in puffs)
            puff?.Drift(Time.Delta);
    }

    void Lay(RayHit ground, Vector3 velocity)
    {
        laid++;
        var mark = marks[laid % MarkCount] ??= Node.Add(new Node()).Attach(new BlobShadow(0, 0) { Opacity = 0.5f });
        mark.Node.Position = ground.Point + ground.Normal * 0.02f;
        mark.Node.Rotation = Rotations.FromTo(Vector3.UnitY, ground.Normal) * Rotations.Euler(0, velocity.Heading, 0);
        mark.Size = new Vector2(MarkWidth, MathF.Max(MarkWidth, velocity.Length() * Time.Delta * MarkOverlap));
        var puff = puffs[laid % PuffCount] ??= new Puff(Node.Add(new Node()).Attach(new Glow(Smoke)));
        puff.Start(ground.Point + Vector3.UnitY * Smoke.Radius, velocity * PuffCarry + Chance.InsideBall());
    }

    sealed class Puff(Glow glow)
    {
        Vector3 velocity;
        float age;

        public void Start(Vector3 position, Vector3 carried)
        {
            (velocity, age) = (carried + Vector3.UnitY * PuffLift, 0);
            glow.Node.Position = position;
        }

        public void Drift(float seconds)
        {
            age += seconds / PuffSeconds;
            glow.Enabled = age < 1;
            if (!glow.Enabled)
                return;
            glow.Intensity = (1 - age) * (1 - age);
            glow.Node.Position += velocity * seconds;
            glow.Node.LocalScale = new Vector3(1 + age * PuffGrowth);
        }
    }
}
