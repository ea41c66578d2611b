namespace FringeAndFrock.Engine;

/// <summary>Writes the pose at <paramref name="time"/> seconds into a state. Every joint starts at rest.</summary>
/// <param name="pose">One entry for each of <see cref="Animator.Joints"/>.</param>
public delegate void AnimationClip(Span<JointPose> pose, float time, Animator animator);
