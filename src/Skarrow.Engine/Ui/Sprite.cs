namespace Skarrow.Engine.Ui;

/// <summary>The description of a picture. The host makes pixels of it, at the size at which it is shown.</summary>
/// <param name="Aspect">Width over height.</param>
public abstract record Sprite(float Aspect);

/// <summary>A white glyph of the icon font.</summary>
public sealed record IconSprite(int CodePoint) : Sprite(1);

/// <summary>
/// Shapes on a sheet of the given size, drawn in their order. Keep a drawing in a static field: each new one is turned
/// into pixels anew.
/// </summary>
public sealed record Drawing(float Width, float Height, params Shape[] Shapes) : Sprite(Width / Height);
