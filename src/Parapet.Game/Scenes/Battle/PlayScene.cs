namespace Parapet.Game.Scenes;

/// <summary>The battle.</summary>
static class PlayScene
{
    public static IEnumerable<Entity> Build() =>
        [
            Setup.Balance.Holders(),
            new Entity("Run state") { new RunDatas() },
            new Entity("Skill unlock") { new SupportUnlockCheck() },
            new Entity("Camera") { new Camera() },
            Shell.Root().With(new Entity("HUD", tag: Tag.MainUI) { Counters.Build() }),
        ];
}
