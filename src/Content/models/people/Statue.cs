/*
 * Bakes a character's mesh into a still one by giving each bone a fixed matrix instead of a live
 * joint. The public poses only choose angles, and Of does the work with the measurements from
 * Skeleton, so a statue keeps the proportions of a moving figure.
 */
namespace FringeAndFrock.Content;

/// <summary>A person's look frozen in one pose for a picture, facing the camera as furniture does.</summary>
internal static class Statue
{
    private const float FacingCamera = 180;

    private static readonly Color Shadow = Color.Hex(0xE6C3BE);

    public static Mesh Moping(Mesh look) => Of(look, leftArm: 14, rightArm: 14, headTilt: -7);

    public static Mesh Cheering(Mesh look) => Of(look, leftArm: 72, rightArm: 72, headTilt: 6);

    /// <summary>
    /// A negative side raises the left arm, any other the right. The head's tilt takes the sign of
    /// the side, so it leans away from the raised arm.
    /// </summary>
    public static Mesh Waving(Mesh look, int side = 1) =>
        Of(look, leftArm: side < 0 ? 108 : 28, rightArm: side < 0 ? 28 : 108, headTilt: 9 * side);

    /// <summary>Each arm is given as degrees out from the body.</summary>
    private static Mesh Of(Mesh look, float leftArm, float rightArm, float headTilt)
    {
        // The left matrix applies first: the head is moved up from the neck and then tilted, so it
        // swings about the neck and not about its own middle.
        var head =
            Matrix4x4.CreateTranslation(Skeleton.HeadFromNeck) * Placed(Skeleton.NeckFromHips, headTilt);
        return new(mesh =>
        {
            using var fine = mesh.Detail(1.5f);
            using (mesh.Glowing())
                mesh.Cylinder(default, 0.42f, 0.01f, Shadow);
            // Bone matrices are measured from the hips, so they are raised here. The shadow is
            // drawn before this and stays on the ground.
            using var hips = mesh.At(new(0, Skeleton.HipHeight, 0), yaw: FacingCamera);
            mesh.AddPosed(
                look,
                bone =>
                    (Joint)bone switch
                    {
                        Joint.Head or Joint.Hair or Joint.OpenEyes => head,
                        Joint.ShutEyes => Matrix4x4.CreateScale(0) * head,
                        Joint.LeftArm => Placed(Skeleton.Shoulder(-1), -leftArm),
                        Joint.RightArm => Placed(Skeleton.Shoulder(1), rightArm),
                        Joint.LeftLeg => Placed(-Skeleton.RightHip, -3),
                        Joint.RightLeg => Placed(Skeleton.RightHip, 3),
                        _ => Matrix4x4.Identity,
                    }
            );
        });
    }

    private static Matrix4x4 Placed(Vector3 at, float roll) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, 0, roll)) * Matrix4x4.CreateTranslation(at);
}
