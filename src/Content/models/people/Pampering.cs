/*
 * Makes the cape, foam and loose particles for a customer's treatment, and hangs them on a
 * skeleton. Foam, bubbles and breeze are meshes shared by all instances, while snippets and cape
 * are made for each one from its hair and stripe colours. The three swarms hold one shape for each
 * mote and are bound to the same set of mote objects, so moving a mote moves its shape in all
 * three.
 */
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>What a customer wears and sheds in the chair. The motions show each piece when it is called for.</summary>
internal sealed class Pampering(Color hair, Color stripes)
{
    /// <summary>
    /// Sets both the copies in a swarm and the objects they are bound to, which have to match one
    /// for one.
    /// </summary>
    public const int Motes = 8;

    private static readonly Mesh Foam = new(mesh =>
    {
        using var bright = mesh.Glowing(0.3f);
        mesh.Puff(Hairdresser.Scalp(0, 88, 1.05f), 0.33f, Color.White, 10);
        mesh.Puff(Hairdresser.Scalp(70, 80, 1.8f), 0.14f, Color.White);
        for (var i = 0; i < 7; i++)
        {
            var around = i * 360f / 7;
            // The ring of foam sits 52 degrees up over the face and drops to 30 at the sides and
            // back, which keeps it off the eyes. The second puff, 51 degrees round, comes at about
            // 46.
            var place = Hairdresser.Scalp(around, 52 - 22 * Hairline.Sideness(around), 1.08f);
            mesh.Puff(place, 0.2f + i % 3 * 0.025f, Color.White.Mix(Palette.Glass, i % 2 * 0.4f), 8);
        }
    });

    private static readonly Mesh Bubbles = Swarm(mesh =>
    {
        using var bright = mesh.Glowing(0.8f);
        // The negative pitch turns the face of the badge 50 degrees upwards.
        using var facingUp = mesh.At(default, pitch: -50);
        mesh.Badge(Color.White, Color.Hex(0x8FD8FF), 0.04f, Outlines.Oval(0.22f, 0.22f, 8));
    });

    private static readonly Mesh Breeze = Swarm(mesh =>
    {
        using var bright = mesh.Glowing();
        mesh.Tube(
            3,
            (Palette.Orange, Palette.Gold.Lighter(0.3f)),
            Vector3.UnitZ,
            1,
            Rounded(
                (new(0, -0.2f, 0), 0),
                (new(0.04f, -0.08f, 0), 0.036f),
                (new(-0.04f, 0.08f, 0), 0.036f),
                (new(0, 0.2f, 0), 0)
            )
        );
    });

    private readonly Mesh snippets = Swarm(mesh =>
        mesh.Tube(
            3,
            hair,
            (new(-0.11f, 0, 0), 0),
            (new(-0.03f, 0.06f, 0), 0.045f),
            (new(0.06f, 0.04f, 0), 0.04f),
            (new(0.11f, -0.06f, 0), 0)
        )
    );

    private readonly Mesh cape = new(mesh =>
    {
        const int Stripes = 14;
        (float Radius, float Height)[] drape = [(0.12f, 0.62f), (0.32f, 0.5f), (0.42f, 0.3f), (0.47f, 0.1f)];
        for (var stripe = 0; stripe < Stripes; stripe++)
            mesh.Surface(
                1,
                drape.Length - 1,
                stripe % 2 == 0 ? stripes : Color.White,
                (i, j) =>
                {
                    // The half step centres the first stripe on the front, from about -13 to 13
                    // degrees. The count must be even, or two stripes of one colour would meet
                    // where the cape closes.
                    var around = (stripe + i - 0.5f) * 360 / Stripes;
                    // Each lower ring is pushed 0.025 further forward, so the hem ends up 0.075 in
                    // front of the neck.
                    return (
                        Towards(around, 0) * drape[j].Radius * new Vector3(1, 0, 0.85f)
                            + new Vector3(0, drape[j].Height, 0.025f * j),
                        Towards(around, 60 - j * 15)
                    );
                }
            );
    });

    /// <summary>Makes the joints of <see cref="Treat"/>, in its order.</summary>
    public SceneObject[] AttachTo(Skeleton skeleton)
    {
        var root = skeleton[Joint.Root];
        // The motes come first because the swarms need them as bones, yet they go last in the
        // result. Callers find joints by their place in it, so a new piece must keep step with
        // Treat.
        SceneObject[] motes = [.. Enumerable.Range(0, Motes).Select(_ => root.Child("Mote"))];
        return
        [
            Piece(Treat.Cape, skeleton[Joint.Body], new(cape)),
            Piece(Treat.Foam, skeleton[Joint.Head], new(Foam)),
            Piece(Treat.Snippets, root, new(snippets) { Bones = motes }),
            Piece(Treat.Bubbles, root, new(Bubbles) { Bones = motes }),
            Piece(Treat.Breeze, root, new(Breeze) { Bones = motes }),
            .. motes,
        ];
    }

    private static SceneObject Piece(Treat treat, SceneObject parent, MeshView view) =>
        parent.Child(treat.ToString()).Add(view).Object;

    private static Mesh Swarm(Action<MeshBuilder> mote) =>
        new(mesh =>
        {
            // The index is the bone number, so copy i follows the mote at place i in Bones. Each
            // shape is drawn about its own mote's origin.
            for (var i = 0; i < Motes; i++)
                using (mesh.OnBone(i))
                    mote(mesh);
        });
}
