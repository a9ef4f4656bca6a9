namespace Quarn.App.Services;

/// <summary>The phase of a frame in which a subscriber is called.</summary>
public enum UpdateType
{
    Update,
    FixedUpdate,
    LateUpdate,
}
