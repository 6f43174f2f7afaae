using System.Reflection;

namespace Quorbeck.Tests.Core;

public sealed class StaticStateTests
{
    [Fact]
    public void Whatever_is_static_and_changes_lives_in_a_RunLocal()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // The fields behind events and settable properties count; only the compiler's own classes, such as lambda caches, do not.
        var offenders = new[] { typeof(DressUpGame).Assembly, typeof(PlatformServices).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType}.{field.Name}")
            .ToList();

        Assert.True(offenders.Count == 0, $"These would carry over into the next run: {string.Join(", ", offenders)}");
    }
}
