/*
 * Couples a service type with a factory, so that a fresh instance is built at each start and
 * registered under the type it is looked up by.
 */
namespace Quorbeck.Game.Features;

/// <summary>Says where and for how long one feature service runs.</summary>
public sealed record FeatureSceneBinding(
    Type ServiceType, Func<FeatureServiceBase> Feature, FeatureLifetime Lifetime, IReadOnlyList<MySceneID> ActiveScenes)
{
    public static FeatureSceneBinding Global<T>()
        where T : FeatureServiceBase, new() => new(typeof(T), () => new T(), FeatureLifetime.Global, []);

    public static FeatureSceneBinding InScenes<T>(params MySceneID[] scenes)
        where T : FeatureServiceBase, new() => new(typeof(T), () => new T(), FeatureLifetime.Scene, scenes);

    /// <summary>
    /// A global binding has an empty scene list, so its lifetime must pass the test by itself.
    /// </summary>
    public bool RunsIn(MySceneID scene) => Lifetime == FeatureLifetime.Global || ActiveScenes.Contains(scene);
}
