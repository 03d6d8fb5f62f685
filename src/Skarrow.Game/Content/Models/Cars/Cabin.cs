namespace Skarrow.Game.Content.Models.Cars;

/// <summary>Where along z the glass meets the body and the roof.</summary>
public readonly record struct Cabin(float Rear, float RoofRear, float RoofFront, float Front);
