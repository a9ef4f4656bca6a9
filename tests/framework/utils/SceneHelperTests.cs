/*
 * Checks two scene helpers: copying a pose between two bodies and emitting particles by effect id.
 * Both tests build small object trees, run the helper and look at the result on the objects
 * themselves.
 */
using Quarn.Engine.Particles;
using Quarn.VisualEffects;

namespace Tolvek.Vantholm.Tests.Framework.Utils;

public sealed class SceneHelperTests
{
    [Fact]
    public void A_pose_is_copied_by_bone_name_and_a_strange_bone_is_reported()
    {
        using var host = new TestHost();
        var (source, target) = (new SceneObject("Body"), new SceneObject("Body"));
        source.AddChild("Chest").AddChild("Arm").Transform.LocalPosition = Vector3.One;
        target.AddChild("Tail");
        var arm = target.AddChild("Arm");

        // Arm hangs under Chest in one body and directly under the root in the other, so it can be
        // matched by name but not by path. Tail has no partner, which is logged without stopping
        // the copy.
        new CharacterPoseTransferer { Source = source, Target = target }.TransferPose();

        Assert.Equal(Vector3.One, arm.Transform.LocalPosition);
        host.ExpectError("Tail");
    }

    [Fact]
    public void An_effect_emits_twenty_particles_until_it_is_destroyed()
    {
        using var host = new TestHost();
        var sparks = host.Add(new SceneObject("Sparks", new ParticleSystem(ParticleLook.Spark), new Sparks()));
        var emitter = new EffectEmitter([sparks.Get<IEffect>()]);
        host.Step();

        emitter.Emit(Sparks.Id, Vector3.Zero, Color.White);
        Assert.Equal(20, sparks.Get<ParticleSystem>().Particles.Length);

        sparks.Destroy();
        // The emitter still holds the effect after its object is gone, so the failure shows up at
        // the next Emit and names the id, 7.
        var failure = Assert.Throws<InvalidOperationException>(() => emitter.Emit(Sparks.Id, Vector3.Zero, Color.White));
        Assert.Equal("ParticleSystem for 7 effect was not found", failure.Message);
    }

    private sealed class Sparks : BaseEffect
    {
        public const EffectId Id = (EffectId)7;

        public override EffectId EffectId => Id;
    }
}
