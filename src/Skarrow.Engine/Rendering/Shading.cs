namespace Skarrow.Engine.Rendering;

/// <summary>The shader variants behind the kinds of <see cref="Surface"/>.</summary>
public enum Shading { Glossy, Matte, Grain, Road, Facade, Crowd, Water, Unlit, Additive }
