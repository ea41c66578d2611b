namespace FringeAndFrock.Workshop;

/// <summary>A moment that was to be photographed never came, or the game failed on the way to it.</summary>
internal sealed class ShootException(string message) : Exception(message);
