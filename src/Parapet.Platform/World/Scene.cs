namespace Parapet.Platform;

/// <summary>The scene that is loaded.</summary>
public static class Scene
{
    public static string Name => World.Current.SceneName;

    /// <summary>Every entity, active or not, parents first.</summary>
    public static IEnumerable<Entity> Entities => World.Current.Roots.SelectMany(root => root.Tree());

    /// <summary>Replaces this scene with another at the end of the step.</summary>
    public static void Load(string name) => World.Current.NextScene = name;

    /// <summary>Brings a new entity to life at the top of the scene.</summary>
    public static Entity Add(Entity entity)
    {
        entity.RequireUnplaced();
        World.Current.Adopt(entity);
        return entity;
    }

    /// <summary>Lets a top-level entity outlive every scene.</summary>
    public static void Keep(Entity entity) => World.Current.Keep(entity);

    /// <summary>The first active entity of that name. This walks the scene; a tag is faster.</summary>
    public static Entity? Find(string name) =>
        Entities.FirstOrDefault(entity => entity.IsActive && entity.Name == name);
}
