namespace FringeAndFrock.Content;

internal enum Garment
{
    Tee,
    Striped,
    Dress,
    Dungarees,
    Jacket,
    Apron,
}
