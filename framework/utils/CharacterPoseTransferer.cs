/*
 * Copies local position, rotation and scale from the source's objects to the target's objects of
 * the same name, so the pose does not depend on where either model stands.
 */
namespace Tolvek.Vantholm.Utils;

/// <summary>An authoring aid: poses one character model as another, matching their bones by name.</summary>
public sealed class CharacterPoseTransferer : Component
{
    public SceneObject? Source { get; init; }

    public SceneObject? Target { get; init; }

    public void TransferPose()
    {
        if (Source is not { IsDestroyed: false })
        {
            Log.Error("Check source model!", this);
            return;
        }

        if (Target is not { IsDestroyed: false })
        {
            Log.Error("Check target model!", this);
            return;
        }

        // A lookup accepts repeated names, where a dictionary would throw; the first source bone
        // of a name then serves every target bone that bears it.
        var sourceBones = Source.Subtree(includeInactive: true).ToLookup(bone => bone.Name, bone => bone.Transform);
        foreach (var bone in Target.Subtree(includeInactive: true))
        {
            if (sourceBones[bone.Name].FirstOrDefault() is not { } pose)
            {
                Log.Error($"The source model has no bone \"{bone.Name}\".", this);
                // An unmatched bone keeps its present pose while the others are still copied.
                continue;
            }

            bone.Transform.LocalPosition = pose.LocalPosition;
            bone.Transform.LocalRotation = pose.LocalRotation;
            bone.Transform.LocalScale = pose.LocalScale;
        }
    }
}
