namespace Skarrow.Game.Missions.Deliveries;

/// <summary>While it is enabled, its node shows as a dot on the minimap.</summary>
public sealed class MiniMapMarker : Component;
