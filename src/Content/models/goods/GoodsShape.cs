namespace FringeAndFrock.Content;

/// <summary>Builds one article in the colour it is sold in.</summary>
internal delegate void GoodsShape(MeshBuilder mesh, Color color);
