namespace FringeAndFrock.Content;

/// <summary>Somebody's face and clothes, to be finished with a mood and a head of hair.</summary>
internal sealed record Person(Face Face, Outfit Outfit)
{
    public Mesh Look(Mood mood, Hairdo hairdo, Color hair, Color accent = default, float gloss = 0.35f) =>
        new(mesh =>
        {
            Outfit.Build(mesh, Face.Skin);
            Face.Build(mesh, mood);
            using (mesh.On(Joint.Hair))
            using (mesh.Glossy(gloss))
                hairdo(new Hairdresser(mesh, Face.Skin, hair, accent));
        });
}
