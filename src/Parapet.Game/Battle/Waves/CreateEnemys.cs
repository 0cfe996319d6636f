namespace Parapet.Game.Battle;

/// <summary>The source of all enemies: single ones, formations (lineups) and, every fifth level, bosses.</summary>
public sealed class CreateEnemys : Behaviour
{
    /// <summary>The share of the wave's time in which bosses come and formations no longer do.</summary>
    const float LastStretch = 0.1f;
    const int LevelsPerBossLevel = 5;
    const int LastLevelWithoutFormations = 20;
    const int LastLevelOfLoneFormations = 100;
    const int LevelsPerFormation = 50;
    const int MostFormations = 10;
    const float FormationGap = 0.3f;
    const int FirstOrder = 20;
    const int OrdersPerEnemy = 20;
    const int OrderLimit = 2_000_000;

    /// <summary>The kinds of each stage; the first come into play first.</summary>
    public required IReadOnlyList<Entity[]> stageEnemys;

    /// <summary>The kinds in use.</summary>
    public required Entity[] enemys;
    public required Entity[] boss;

    /// <summary>The lanes' spawn points, far to near.</summary>
    public required Entity[] enemyStartPos;
    public required Entity objBossComeEfx;
    public float CreateEnemyTimemin;
    public float CreateEnemyTimemax;
    public float CreateLineupEnemyTimemin;
    public float CreateLineupEnemyTimemax;
    public Formation nLinupType;
    public int nLinupNum;

    float fCreateTime;
    float fCreateTimeMax;
    float fCreateLineupTime;
    float fCreateLineupTimeMax;

    /// <summary>How many of the kinds are in play.</summary>
    int nRange;
    bool bShowBossComeEfx;

    /// <summary>The sorting order of each lane's next enemy.</summary>
    int[] nOderSave = [];
    Action createEnemy = null!;
    Action createLinupEnemy = null!;

    public void CreateEnemy()
    {
        if (
            RunDatas.B_CREATEENEMYS
            && RunDatas.L_GAMELEVEL % LevelsPerBossLevel == 0
            && RunDatas.F_GAMERUNPRG <= LastStretch
        )
            CreateBoss();
        else
            CreateSingleEnemy();
    }

    public void CreateSingleEnemy()
    {
        var nstartSave = Rng.Int(0, enemyStartPos.Length);
        Create(enemys[Rng.Int(0, nRange)], enemyStartPos[nstartSave].Position, nstartSave);
    }

    public void CreateLinupEnemy()
    {
        var level = RunDatas.L_GAMELEVEL;
        if (!RunDatas.B_CREATEENEMYS || level <= LastLevelWithoutFormations)
            return;
        nLinupType = Rng.Pick(Enum.GetValues<Formation>());
        nLinupNum = level switch
        {
            <= 30 => 4,
            <= 60 => 6,
            <= 90 => 8,
            _ => 10,
        };
        if (level <= LastLevelOfLoneFormations)
            CreateLinup();
        else
            for (var i = 0; i < Math.Min(level / LevelsPerFormation, MostFormations); i++)
                After(i * FormationGap, CreateLinup);
    }

    public void CreateLinup()
    {
        var kind = Rng.Int(0, nRange);
        var shapes = new FormationShapes([.. enemyStartPos.Select(marker => marker.Position)]);
        foreach (var (position, lane) in shapes.Of(nLinupType, nLinupNum, kind))
            Create(enemys[kind], position, lane);
    }

    /// <summary>Puts an enemy on the field, in front of those that came into that lane before it.</summary>
    public Entity Create(Entity template, Vector3 position, int lane)
    {
        var enemy = template.Spawn(position);
        RunDatas.LST_ENEMYS.Add(enemy);
        PutInLane(enemy, Lanes.LayerOf(lane), GetOder(lane));
        SaveNextOder(lane, OrdersPerEnemy);
        return enemy;
    }

    /// <summary>Draws every part that is shown under an active parent in the lane's layer, after those before it.</summary>
    static void PutInLane(Entity part, string layer, int order)
    {
        // Walked by index, since a new enemy comes every few steps of a crowded battle.
        for (var i = 0; i < part.Behaviours.Count; i++)
            if (part.Behaviours[i] is Renderer renderer)
            {
                renderer.SortingLayer = layer;
                renderer.SortingOrder += order;
            }
        for (var i = 0; i < part.Children.Count; i++)
            if (part.Children[i].Active)
                PutInLane(part.Children[i], layer, order);
    }

    public int GetOder(int nOderIndex) => nOderSave.ElementAtOrDefault(nOderIndex);

    public void SaveNextOder(int nOderIndex, int addNum)
    {
        if (nOderIndex >= 0 && nOderIndex < nOderSave.Length)
            nOderSave[nOderIndex] = nOderSave[nOderIndex] >= OrderLimit ? 0 : nOderSave[nOderIndex] + addNum;
    }

    protected override void OnStart()
    {
        (createEnemy, createLinupEnemy) = (CreateEnemy, CreateLinupEnemy);
        nOderSave = [.. Enumerable.Repeat(FirstOrder, enemyStartPos.Length)];
        enemys = [.. stageEnemys.ElementAtOrDefault(Career.Stage - 1) ?? enemys];
        nRange = RunDatas.L_GAMELEVEL switch
        {
            <= 20 => 1,
            <= 50 => 2,
            <= 100 => 3,
            <= 150 => 4,
            _ => enemys.Length,
        };
        WaitForEnemy();
        WaitForFormation();
    }

    protected override void OnFrame()
    {
        if (RunDatas.B_GAMEOVER || !RunDatas.B_CREATEENEMYS)
            return;
        fCreateTime += Time.Delta;
        if (fCreateTime >= fCreateTimeMax)
        {
            WaitForEnemy();
            After(0, createEnemy);
        }
        if (RunDatas.F_GAMERUNPRG <= LastStretch)
            return;
        fCreateLineupTime += Time.Delta;
        if (fCreateLineupTime >= fCreateLineupTimeMax)
        {
            WaitForFormation();
            After(0, createLinupEnemy);
        }
    }

    void WaitForEnemy() => (fCreateTime, fCreateTimeMax) = (0, Rng.Float(CreateEnemyTimemin, CreateEnemyTimemax));

    void WaitForFormation() =>
        (fCreateLineupTime, fCreateLineupTimeMax) = (0, Rng.Float(CreateLineupEnemyTimemin, CreateLineupEnemyTimemax));

    void CreateBoss()
    {
        if (!bShowBossComeEfx)
            objBossComeEfx.Spawn();
        bShowBossComeEfx = true;
        if (RunDatas.L_MAXBOSSNUM <= 0)
            return;
        RunDatas.L_MAXBOSSNUM--;
        // The farthest lane has no headroom for a boss.
        var nstartSave = Rng.Int(1, enemyStartPos.Length);
        var template = RunDatas.L_MAXBOSSNUM > 0 ? Rng.Pick(boss) : boss[RunDatas.L_GAMELEVEL is 20 or 50 ? 1 : 0];
        Create(template, enemyStartPos[nstartSave].Position, nstartSave);
    }
}
