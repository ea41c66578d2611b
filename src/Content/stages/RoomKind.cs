/*
 * Sets a room's floor depth, and its member names appear lower-cased in fault messages.
 */
namespace FringeAndFrock.Content;

public enum RoomKind
{
    Lobby,
    Haircut,
    Apparel,
}
