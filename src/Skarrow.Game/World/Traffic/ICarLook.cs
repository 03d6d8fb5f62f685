namespace Skarrow.Game.World.Traffic;

/// <summary>What a driver works on a car's model.</summary>
public interface ICarLook
{
    void Roll(float metres);

    void ShowLamps(bool brake, bool left, bool right);
}
