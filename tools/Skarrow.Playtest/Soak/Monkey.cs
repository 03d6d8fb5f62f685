using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Soak;

/// <summary>Plays with no aim and no patience: it seldom waits for what it has set off.</summary>
sealed class Monkey(Player player, Random random)
{
    const int Remembered = 12;
    const int TriesToGetHome = 60;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly Key[] Manoeuvres = [Key.W, Key.A, Key.D, Key.S, Key.Space, Key.LeftShift];
    static readonly Key[] Commands = [Key.Escape, Key.Return, Key.R, Key.C];
    static readonly string[] Texts =
    [
        "WELCOME", " ", "0", "-1",
        "<color=red>", "{0}%s\\",
        "ğüş漢字🏍",
        new('W', 300),
    ];
    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080)];

    readonly Queue<string> lastMoves = [];
    readonly ButtonWatch buttons = new(player);

    public string LastMoves => string.Join(", ", lastMoves);

    public ButtonWatch Buttons => buttons;

    Vector2 Anywhere => player.App.Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    bool IsHome => GameScenes.IsActive(GameScenes.Menu) && !player.App.Scenes.IsLoading && player.CanClick("Play");

    public void Move()
    {
        buttons.Judge();
        bool isRiding = !GameScenes.IsActive(GameScenes.Menu) && !player.App.Clock.IsPaused;
        Action move = isRiding && random.Next(4) > 0 ? Ride : random.Next(100) switch
        {
            < 54 => ClickAButton,
            < 60 => Mash,
            < 62 => Stall,
            < 70 => ClickAnywhere,
            < 82 => TapAKey,
            < 87 => Drag,
            < 92 => TurnTheWheel,
            < 96 => FillInAField,
            < 97 => LookAway,
            < 98 => Resize,
            < 99 => ComeIntoMoney,
            _ => LetHoursPass,
        };
        Remember(move.Method.Name);
        move();
        if (random.Next(2) == 0)
            player.Wait(random.Between(0, 1));
    }

    /// <summary>Backs out with Escape, and where that does nothing for long, by the buttons.</summary>
    public bool FindsTheWayHome()
    {
        player.LetGo();
        for (int tries = 1; tries <= TriesToGetHome && !IsHome; tries++)
        {
            if (tries % 6 == 0)
                ClickAButton();
            else
                player.Tap(Key.Escape);
            player.Wait(1);
        }
        return IsHome;
    }

    void Ride()
    {
        player.Hold(Key.W);
        var key = random.Pick(Manoeuvres);
        player.Set(key, random.Next(3) == 0);
        player.Wait(random.Between(0.1f, 1.5f));
    }

    // Often one never pressed, else of two buttons the less used one, or it would seldom get past the first "Back".
    void ClickAButton()
    {
        if (player.ReachableButtons.ToList() is not [_, ..] reachable)
            return;
        buttons.Saw(reachable.Select(NameOf));
        var untried = reachable.Where(each => buttons.PressesOf(NameOf(each)) == 0).ToList();
        var button = untried.Count > 0 && random.Next(2) == 0
            ? random.Pick(untried)
            : new[] { random.Pick(reachable), random.Pick(reachable) }.MinBy(each => buttons.PressesOf(NameOf(each)))!;
        string name = NameOf(button);
        buttons.Pressing(name);
        Remember($"\"{name}\"");
        var middle = button.ScreenRect.Center;
        player.ClickAt(middle);
        if (random.Next(8) == 0)
            player.ClickAt(middle);
    }

    // A key goes down in the very frame in which a click lands.
    void Mash()
    {
        if (player.ReachableButtons.ToList() is not [_, ..] reachable)
            return;
        player.App.Input.MovePointer(random.Pick(reachable).ScreenRect.Center);
        player.Hold(Key.Pointer, 0.1f);
        player.Tap(random.Pick(Commands));
    }

    void Stall() => player.Stage.Frame(random.Between(0.1f, 5));

    void ClickAnywhere() => player.ClickAt(Anywhere);

    void TapAKey() => player.Tap(random.Pick(Keys));

    void Drag() => player.Drag(Anywhere, Anywhere);

    void TurnTheWheel()
    {
        player.App.Input.MovePointer(Anywhere);
        player.App.Input.Scroll(random.Between(-8, 8));
    }

    void FillInAField()
    {
        if (player.App.Ui.Widgets.OfType<TextInput>().ToList() is [_, ..] fields)
            player.ClickAt(random.Pick(fields).ScreenRect.Center);
        player.Type(random.Pick(Texts));
        player.Tap(Key.Return);
    }

    void LookAway()
    {
        player.App.SetFocus(false);
        player.Wait(random.Between(0, 1));
        player.App.SetFocus(true);
    }

    void Resize()
    {
        var (width, height) = random.Pick(Windows);
        player.ResizeWindow(width, height);
    }

    // Without it, every shop would only ever refuse.
    void ComeIntoMoney() =>
        PlayerOperations.Instance.AddMoney(5000, withoutMissionIncrease: false, withoutBonus: false);

    void LetHoursPass() => player.Stage.Clock.Advance(TimeSpan.FromHours(random.Between(1, 30)));

    void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > Remembered)
            lastMoves.Dequeue();
    }

    // Without its figures, or a balance or a countdown would be a new button every time.
    static string NameOf(Button button)
    {
        string caption = button.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.PlainText ?? "";
        return $"{button.Name} {string.Concat(caption.Where(char.IsLetter))}".Trim();
    }
}
