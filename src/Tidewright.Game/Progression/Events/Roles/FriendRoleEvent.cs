namespace Tidewright.Game.Progression;

/// <summary>A friendly moment that is told and changes nothing.</summary>
public sealed class FriendRoleEvent : RoleEvent;
