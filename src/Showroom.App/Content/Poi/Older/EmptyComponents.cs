namespace Showroom.App.Content.Poi.Older;

// Components that mark an object and do nothing.

public sealed class PoisMarker : Component;

public sealed class PoisMarkers : Component;

public sealed class AgregatePois : Component;

public sealed class POIsManager : Component;

public sealed class InterestPointIcons : Component;
