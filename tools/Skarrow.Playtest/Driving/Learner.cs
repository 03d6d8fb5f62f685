using Skarrow.Engine.Input;
using Skarrow.Game.Riding.Controls;

namespace Skarrow.Playtest.Driving;

/// <summary>A new player on the way through the tutorial, with the keyboard alone or with the mouse alone.</summary>
public sealed class Learner(Player player, bool usesKeyboard)
{
    static readonly Dictionary<string, Key> Keys = new()
    {
        ["Next"] = Key.Return,
        [RideButtons.Gas] = Key.W,
        [RideButtons.Brake] = Key.S,
        [RideButtons.Left] = Key.A,
        [RideButtons.Right] = Key.D,
        [RideButtons.Wheelie] = Key.LeftShift,
        [RideButtons.Drift] = Key.Space,
    };

    public void WatchTheOpening()
    {
        player.WaitForBike();
        player.Wait(2.5f);
        player.Picture("flight");
        player.WaitForText("Welcome to the Skarrow!");
        Look("welcome");
        Press("Next");
    }

    public void TakeTheLessons()
    {
        Lesson("Press the gas and brake", "gas-and-brake", RideButtons.Gas, RideButtons.Brake);
        Lesson("Try turning left and right!", "steering", RideButtons.Left, RideButtons.Right);
        Lesson("Use movement buttons", "movement", RideButtons.Drift, RideButtons.Wheelie);
        // On the screen the wheelie button is a switch.
        Press(RideButtons.Wheelie);
        player.WaitForText("Ride through the gate");
    }

    public void SmashTheProps()
    {
        HoldGas(() =>
        {
            player.Wait(6.5f);
            player.Picture("lane");
            player.WaitForText("Break the objects here");
        });
        player.Wait(2);
        player.Picture("props-flight");
        player.WaitForText("Smash them all");
        Look("props");
        HoldGas(() =>
        {
            player.WaitForText("+100");
            player.Wait(0.15f);
            player.Picture("smash");
            player.WaitForText("Congratulations!");
        });
        Look("congratulations");
        Press("Next");
    }

    void Lesson(string text, string picture, string first, string second)
    {
        player.WaitForText(text);
        Look(picture);
        Press(first);
        Press(first);
        player.Expect($"the lesson to wait for {second}", player.Sees(text));
        Press(second);
    }

    void Look(string picture)
    {
        player.Wait(0.5f);
        player.Picture(picture);
    }

    void Press(string button)
    {
        if (usesKeyboard)
            player.Tap(Keys[button]);
        else
            player.Click(button);
    }

    void HoldGas(Action meanwhile)
    {
        if (!usesKeyboard)
            player.PointAt(RideButtons.Gas);
        var key = usesKeyboard ? Keys[RideButtons.Gas] : Key.Pointer;
        player.Hold(key);
        meanwhile();
        player.Release(key);
    }
}
