namespace Skarrow.Engine.Geometry;

/// <summary>A rounded cross-section of a loft, which runs along z.</summary>
public readonly record struct Section(float Z, float Bottom, float Top, float HalfWidth);

/// <summary>A circle of a lathed shape, which turns about x.</summary>
public readonly record struct Hoop(float X, float Radius);

/// <summary>A point on the centre line of a tube.</summary>
public readonly record struct Knot(Vector3 Position, float Radius)
{
    public Knot(float x, float y, float z, float radius)
        : this(new Vector3(x, y, z), radius)
    {
    }
}

/// <summary>A corner of an outline seen from the side.</summary>
public readonly record struct Corner(float Z, float Y)
{
    public static implicit operator Corner((float Z, float Y) pair) => new(pair.Z, pair.Y);

    public Vector3 At(float x) => new(x, Y, Z);
}

/// <summary>A cross-section of a hull. Seen from the side it is the line from bottom to top, which may slant.</summary>
public readonly record struct Rib(Corner Bottom, Corner Top, float HalfWidth);
