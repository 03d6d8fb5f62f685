namespace Skarrow.Game.World.City.Traffic;

/// <summary>
/// The lights of every junction. Its streets get green one at a time, so that no two ways through it ever cross.
/// </summary>
public sealed class TrafficLights : Component
{
    const float UsualGreenSeconds = 7;
    const float UsualYellowSeconds = 2;

    readonly List<Head> heads = [];
    float greenSeconds = UsualGreenSeconds;
    float yellowSeconds = UsualYellowSeconds;

    /// <summary>A negative time keeps the junctions' own.</summary>
    public void SetTimes(float green, float yellow) =>
        (greenSeconds, yellowSeconds) =
            (green < 0 ? UsualGreenSeconds : green, yellow < 0 ? UsualYellowSeconds : yellow);

    /// <param name="lamps">One hidden node for each <see cref="Signal"/>, in their order.</param>
    public void AddHead(Street street, Node[] lamps) => heads.Add(new Head(street, lamps));

    protected override void OnFrame()
    {
        float now = Time.Now;
        foreach (var head in heads)
            head.Show(SignalFor(head.Street, now));
    }

    /// <summary>What the traffic at the end of the street sees at that time.</summary>
    public Signal SignalFor(Street street, float time)
    {
        var junction = street.To;
        int place = 0;
        while (junction.Exits[place].To != street.From)
            place++;
        float turn = greenSeconds + yellowSeconds;
        // Shifted by the junction's place, or the whole city would change at once.
        float shift = junction.Position.X * 0.11f + junction.Position.Z * 0.17f;
        float intoTurn = Scalar.Repeat(time + shift - place * turn, junction.Exits.Count * turn);
        return intoTurn < greenSeconds ? Signal.Green : intoTurn < turn ? Signal.Yellow : Signal.Red;
    }

    sealed class Head(Street street, Node[] lamps)
    {
        Signal? shown;

        public Street Street => street;

        public void Show(Signal signal)
        {
            if (signal == shown)
                return;
            shown = signal;
            for (int lamp = 0; lamp < lamps.Length; lamp++)
                lamps[lamp].Active = lamp == (int)signal;
        }
    }
}
