namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>Where a rider meets a motorcycle, in its model's space. Of a pair it gives the right one.</summary>
/// <param name="Seat">The top of the saddle, under the hips.</param>
/// <param name="Grip">The middle of the grip, steering straight ahead.</param>
/// <param name="Peg">The top of the foot peg or board, under the middle of the sole.</param>
/// <param name="TorsoLean">Degrees forward from upright.</param>
/// <param name="Eye">Where the first-person camera sees the bars and dashboard, and clears the screen.</param>
public sealed record RiderFit(Vector3 Seat, Vector3 Grip, Vector3 Peg, float TorsoLean, Vector3 Eye);
