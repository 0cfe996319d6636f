using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>Does whatever a hand can do with a mouse and the back key, with no sense at all.</summary>
sealed class RandomPlayer
{
    const int MovesRemembered = 8;

    /// <summary>The buttons that end a battle before its time.</summary>
    static readonly string[] Desertions = ["Leave", "Quit", "Hit wall"];

    readonly HeadlessGame game;
    readonly Random dice;
    readonly Tally tally;
    readonly Move[] moves;
    readonly Queue<string> lastMoves = new();

    /// <summary>The buttons that it does not aim for at present.</summary>
    string[] shunned = [];

    /// <summary>It leaves hardly a step between its moves, so that they meet whatever the last one set off.</summary>
    bool frantic;

    public RandomPlayer(HeadlessGame game, Random dice, Tally tally)
    {
        (this.game, this.dice, this.tally) = (game, dice, tally);
        moves =
        [
            new("clicks", InMenus: 60, InBattle: 14, () => game.ClickAt(SomeWidget())),
            new("stray_clicks", InMenus: 8, InBattle: 6, () => game.ClickAt(dice.PointOnScreen())),
            new("double_clicks", InMenus: 14, InBattle: 6, ClickRepeatedly),
            new("drags", InMenus: 6, InBattle: 16, () => Hold(SomeWidget(), SomeEnemy, dice.MostlySmall(40))),
            new("holds", InMenus: 2, InBattle: 50, () => Hold(SomeEnemy(), SomeEnemy, dice.Next(120))),
            new("back_keys", InMenus: 2, InBattle: 1, () => game.PressBack()),
            new("waits", InMenus: 3, InBattle: 3, () => game.Step(dice.Next(frantic ? 20 : 400))),
        ];
    }

    public string LastMoves => string.Join(", ", lastMoves);

    /// <summary>Plays wherever it happens to be, until the time is up or it has quit the game.</summary>
    public void Roam(int steps)
    {
        shunned = dice.Pick<string[]>([
            [],
            ["Quit"],
            ["Quit"],
            ["Start", "Quit"],
        ]);
        frantic = dice.OneIn(3);
        for (var end = tally.Steps + steps; tally.Steps < end && !game.World.QuitRequested; )
            MakeMove();
    }

    /// <summary>Plays on for as long as a battle is running.</summary>
    /// <param name="handsOff">It does not shoot, for a battle must also end by itself.</param>
    public void FightToTheEnd(bool handsOff)
    {
        if (!Battlefield.IsFighting)
            return;
        shunned = Desertions;
        var wall = game.Wall;
        while (Battlefield.IsFighting && !game.World.QuitRequested)
        {
            frantic = IsNearlyOver(wall);
            if (handsOff && Time.Scale > 0 && !frantic)
                game.Step();
            else
                MakeMove();
        }
    }

    /// <summary>An end screen is about to come, which is the worst moment for a pause or a skill.</summary>
    static bool IsNearlyOver(WallBehit wall) =>
        (RunDatas.F_GAMERUNPRG == 0 && RunDatas.LST_ENEMYS.Count == 0) || wall.nWallHealtNow < wall.nWallHealtMax / 10;

    void MakeMove()
    {
        var shooting = Battlefield.IsFighting && Time.Scale > 0 && !frantic;
        var move = dice.PickByWeight(moves, move => shooting ? move.InBattle : move.InMenus);
        tally.Count(move.Name);
        move.Make();
        game.Step(dice.MostlySmall(frantic ? 4 : 60));
        tally.NoteScreen();
    }

    void ClickRepeatedly()
    {
        var point = SomeWidget();
        for (var clicks = 2 + dice.MostlySmall(8); clicks > 0; clicks--)
            game.ClickAt(point).Step(dice.MostlySmall(10));
    }

    void Hold(Vector2 from, Func<Vector2> onward, int steps)
    {
        game.PressAt(from).Step(steps / 2).MoveTo(onward());
        if (dice.OneIn(30))
        {
            Remember("the back key, held");
            game.World.Input.SetBackKey(true);
        }
        game.Step(steps / 2);
        if (dice.OneIn(10))
        {
            Remember("a loss of focus");
            tally.Count("focus_losses");
            game.World.Input.LetGo();
        }
        else
            game.World.Input.Release();
        game.World.Input.SetBackKey(false);
        game.Step(2);
    }

    Vector2 SomeWidget()
    {
        var widgets = Array.FindAll(Screens.Reachable, widget => !shunned.Contains(widget.Name));
        if (widgets.Length == 0)
            return dice.PointOnScreen();
        var chosen = dice.Pick(widgets);
        Remember(Screens.NameOf(chosen));
        return HeadlessGame.PlaceOf(chosen);
    }

    /// <summary>Without some aim it would never see a victory.</summary>
    Vector2 SomeEnemy()
    {
        if (
            !Battlefield.IsFighting
            || dice.OneIn(6)
            || Battlefield.Enemies.MinBy(body => body.Position.X) is not { } nearest
        )
            return dice.PointOnScreen();
        return Vector2.Clamp(Camera.Main.WorldToScreen(nearest.AimPoint), -Canvas.Size / 2, Canvas.Size / 2);
    }

    void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    /// <param name="InMenus">Its weight wherever there is nothing to shoot, and whenever the player is frantic.</param>
    sealed record Move(string Name, int InMenus, int InBattle, Action Make);
}
