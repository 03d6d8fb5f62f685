using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Bikes;

/// <param name="Steers">Whether it is fixed to the handlebar instead of the frame.</param>
/// <param name="IsStandard">Whether the bike leaves the factory with it.</param>
sealed record OptionalPart(string Name, Action<MeshBuilder> Draw, bool IsStandard = false, bool Steers = false);
