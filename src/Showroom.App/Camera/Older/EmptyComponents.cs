namespace Showroom.App.Cameras.Older;

// Components that a scene may still carry. None has any behaviour.

public sealed class cameraControl : Component;

public sealed class FirstPersonBehavior : Component;

public sealed class PersToIsoSmooth : Component;
