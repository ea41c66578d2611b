namespace FringeAndFrock.Content;

/// <summary>A motion, written for a puppet.</summary>
internal delegate void Move(Puppet puppet);
