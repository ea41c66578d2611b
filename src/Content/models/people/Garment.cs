namespace FringeAndFrock.Content;

/// <summary>The cut of an outfit.</summary>
internal enum Garment
{
    Tee,
    Striped,
    Dress,
    Dungarees,
    Jacket,
    Apron,
}
