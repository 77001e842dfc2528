using System.Reflection;
using System.Text.RegularExpressions;

namespace Tessarine.Tests;

/// <summary>
/// A test is named as a plain sentence in PascalCase, such as "AWonChallengeKeepsTheHerosPlace", so that a list of
/// results reads alike. The build's naming rule wants a capital first letter but lets underscores through; this does not.
/// </summary>
public sealed partial class TestNameTests
{
    [Fact]
    public void EveryTestIsNamedAsAPascalCaseSentence()
    {
        var odd = typeof(TestNameTests).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(
                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(FactAttribute), inherit: true) && !Sentence().IsMatch(method.Name))
            .Select(method => $"{method.DeclaringType!.Name}.{method.Name}")
            .ToList();

        Assert.True(odd.Count == 0, $"Tests not named as a PascalCase sentence:\n{string.Join('\n', odd)}");
    }

    [GeneratedRegex("^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex Sentence();
}
