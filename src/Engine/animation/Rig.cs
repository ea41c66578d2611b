/*
 * Keeps a set of joints posed from clips and eases from one pose to another. Each call to Pose
 * lets a clip fill a fresh array, mixes it with the pose saved by BeginBlend, and writes the
 * result over the joints' rest placement. That placement is read once, at construction, so the
 * joints must stand at rest then.
 */
namespace FringeAndFrock.Engine;

/// <summary>An animator's joints with their rest placement, and the pose that a blend sets out from.</summary>
internal sealed class Rig(SceneObject[] joints)
{
    private readonly Rest[] rest = [.. joints.Select(joint => new Rest(joint))];
    private readonly JointPose[] shown = new JointPose[joints.Length];
    private readonly JointPose[] blendStart = new JointPose[joints.Length];

    public void BeginBlend() => shown.CopyTo(blendStart, 0);

    public void Pose(AnimationClip clip, float time, Animator animator, float blendShare)
    {
        // A clip need only write the joints it moves; the constructor gives the others full scale
        // and opacity.
        Array.Fill(shown, new JointPose());
        clip(shown, time, animator);
        for (var i = 0; i < shown.Length; i++)
        {
            if (blendShare != 1)
                shown[i] = JointPose.Lerp(blendStart[i], shown[i], blendShare);
            rest[i].Apply(shown[i]);
        }
    }

    private sealed class Rest(SceneObject joint)
    {
        private readonly Vector3 position = (joint as Widget)?.AnchoredPosition ?? joint.LocalPosition;
        private readonly Quaternion rotation = joint.LocalRotation;
        private readonly Vector3 scale = joint.LocalScale;
        private readonly OpacityGroup? group = joint.Get<OpacityGroup>();

        public void Apply(in JointPose pose)
        {
            if (joint is Widget widget)
                widget.AnchoredPosition = position + pose.Offset;
            else
                joint.LocalPosition = position + pose.Offset;
            // The rest rotation stands on the left, so the turn happens first, about the joint's
            // own axes.
            joint.LocalRotation = rotation * Rotations.Euler(pose.Turn);
            joint.LocalScale = scale * pose.Scale;
            group?.Opacity = pose.Opacity;
        }
    }
}
