/*
 * Scans the platform's assembly and the rules assembly for concrete types, and indexes components
 * by bare class name and one baker instance by the type it serves. The constructor is private, so
 * every catalogue comes from For, which keeps one per assembly.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Varkhollow.Platform;

/// <summary>The components that templates may name and the bakers that serve them: the platform's own and the game's.</summary>
sealed class TypeCatalogue
{
    static readonly ConcurrentDictionary<Assembly, TypeCatalogue> Known = [];

    TypeCatalogue(Assembly rules)
    {
        // Union drops duplicates when both assemblies are the same; otherwise ToDictionary would
        // throw on the repeated keys.
        Type[] types = [.. typeof(Engine).Assembly.GetTypes().Union(rules.GetTypes()).Where(type => !type.IsAbstract)];
        Components = types.Where(type => type.IsAssignableTo(typeof(Component))).ToDictionary(type => type.Name);
        Bakers = types.Where(type => type.IsAssignableTo(typeof(IBaker)))
            .Select(type => (IBaker)Activator.CreateInstance(type)!).ToDictionary(baker => baker.Authoring);
    }

    public Dictionary<string, Type> Components { get; }
    public Dictionary<Type, IBaker> Bakers { get; }

    public static TypeCatalogue For(Assembly? rules) => Known.GetOrAdd(rules ?? typeof(Engine).Assembly, rules => new(rules));
}
