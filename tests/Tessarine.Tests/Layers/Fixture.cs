namespace Tessarine.Tests.Layers.Fixture;

// Types for the reference walker to find, and one that nothing names.
internal sealed class Caller
{
    public int Count() => new Called().Value + Nested.Run(() => new InLambda().Value) + new List<AsArgument>().Count;

    public static class Nested
    {
        public static int Run(Func<int> step) => step();
    }
}

internal sealed class Called
{
    public int Value => 1;
}

internal sealed class InLambda
{
    public int Value => 2;
}

internal sealed class AsArgument;

internal sealed class Unused;
