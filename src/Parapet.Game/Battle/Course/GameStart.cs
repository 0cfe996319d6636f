namespace Parapet.Game.Battle;

/// <summary>Lets the wave begin, when the countdown says so.</summary>
public sealed class GameStart : Behaviour
{
    public void StartGames() => RunDatas.B_STARTCREATEENEMY = RunDatas.B_GAMESTART = true;
}
