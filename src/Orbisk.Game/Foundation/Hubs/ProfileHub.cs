/*
 * Gives profile events a listener table separate from the other hubs' tables.
 */
namespace Orbisk.UserProfile;

/// <summary>The profile's hub.</summary>
public abstract class EventDispatcher : EventHub<EventId>;

public enum EventId
{
    UpdateUIAvatar = 0,
    UserProfileLevelUp = 1,
    UserProfileUpdateEXP = 2,
}
