using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using Parapet.Game;

namespace Parapet.Tests;

/// <summary>Holds every scene, and every template that it can come to, against the baked art and sound.</summary>
public sealed class ContentTests
{
    static readonly string[] SceneNames =
    [
        SceneChangeGlobe.Boot,
        SceneChangeGlobe.Main,
        SceneChangeGlobe.Loading,
        SceneChangeGlobe.Play,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_template_has_its_art_its_sound_and_its_references(bool developer)
    {
        var behaviours = Everything(developer).OfType<Behaviour>().ToList();

        AssertNone(behaviours.SelectMany(EmptyReferences));
        AssertNone(behaviours.OfType<Animator>().SelectMany(MissingClips));
        AssertNone(
            behaviours
                .OfType<Label>()
                .Where(label => !label.IsLegible)
                .Select(label => $"{label.Entity} cannot show '{label.Text}'")
        );
    }

    [Fact]
    public void Every_asset_is_used()
    {
        var everything = Everything(developer: false);
        var sprites = everything.OfType<Sprite>().Select(sprite => sprite.Name).Concat(SpritesShownInTheMenus());
        var played = everything
            .OfType<Animator>()
            .SelectMany(ClipsCalledFor)
            .Select(call => (Rig: call.Rig.Name, call.Clip));
        var movements = Assets.RigNames.SelectMany(rig =>
            Assets.Rig(rig).Clips.Keys.Select(clip => (Rig: rig, Clip: clip))
        );

        AssertNone(Assets.SpriteNames.Except(sprites));
        AssertNone(Assets.RigNames.Except(everything.OfType<Rig>().Select(rig => rig.Name)));
        AssertNone(Assets.ClipNames.Except(everything.OfType<AudioClip>().Select(clip => clip.Name)));
        AssertNone(movements.Except(played).Select(spare => $"{spare.Rig} never plays '{spare.Clip}'"));
    }

    // Most texts are written while the game runs, so no template holds them; the compiled game holds them all.
    [Fact]
    public void The_typeface_can_write_every_text_in_the_game()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(ParapetGame).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var texts = new List<string>();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(metadata.GetUserString(text));

        Assert.Contains(Money.NoGold, texts);
        AssertNone(texts.Where(text => !new Label(text).IsLegible));
    }

    /// <summary>Building a template that names a missing sprite, rig or sound throws.</summary>
    static IReadOnlyCollection<object> Everything(bool developer)
    {
        using var game = HeadlessGame.Launch(options: new() { Developer = developer });
        return Reachable.From(SceneNames.SelectMany(ParapetGame.BuildScene));
    }

    /// <summary>A sprite that a behaviour picks by name is in no template. It counts as used once it is seen.</summary>
    static HashSet<string> SpritesShownInTheMenus()
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            foreach (var weapon in Weapons.All)
            {
                profile[UserData.UD_HAVE[weapon]] = 1;
                profile[WeaponDatasRecord.WD_QUALITY[weapon]] = Weapons.HighestQuality;
            }
        });
        var shown = new HashSet<string>();
        game.Stepped += () => shown.UnionWith(UIGetRoot.objUIRoot.FindBelow<Image>().Select(image => image.SpriteName));

        game.Click("Music").Wait(2).Click("Daily gift").Click("Day 1/Claim").Click("Back");
        game.Click("Support").Click("Back").Click("Armory");
        foreach (var weapon in Weapons.All)
            game.Click(weapon.Name);
        return shown;
    }

    // The compiler sees that a required field is set, but not that what it is set to has been built yet.
    static IEnumerable<string> EmptyReferences(Behaviour behaviour) =>
        Reachable
            .FieldsOf(behaviour.GetType())
            .Where(field =>
                field.GetValue(behaviour) switch
                {
                    null => field.IsDefined(typeof(RequiredMemberAttribute)),
                    object?[] items => field.IsPublic && items.Contains(null),
                    _ => false,
                }
            )
            .Select(field => $"{behaviour.Entity} lacks {behaviour.GetType().Name}.{field.Name}");

    static IEnumerable<string> MissingClips(Animator animator) =>
        ClipsCalledFor(animator)
            .Where(call => !call.Rig.Clips.ContainsKey(call.Clip))
            .Select(call => $"{call.Rig.Name} has no clip '{call.Clip}'");

    static IEnumerable<(Rig Rig, string Clip)> ClipsCalledFor(Animator animator)
    {
        var own = Reachable.From([animator], enters: held => held is not Node);
        var rig = own.OfType<Rig>().Single();
        return own.OfType<AnimatorState>().Select(state => (rig, state.Clip));
    }

    /// <summary>Lists every fault in full, where an emptiness check would cut the list short.</summary>
    static void AssertNone(IEnumerable<string> faults)
    {
        var lines = faults.Distinct().ToList();
        Assert.True(lines.Count == 0, string.Join('\n', lines));
    }
}
