using Tessarine.Tools.Style;

namespace Tessarine.Tests.Tools;

public sealed class BraceStyleTests
{
    /// <summary>A method's body before the fix, and after it.</summary>
    public static TheoryData<string, string> Bodies => new()
    {
        // Every kind of body whose header and statement fit on a line each.
        {
            """
            foreach (var x in xs)
            {
                if (x > 0)
                {
                    Use(x);
                }
            }

            for (var i = 0; i < 2; i++)
            {
                Use(i);
            }

            while (a)
            {
                a = Use(1);
            }

            do
            {
                a = Use(2);
            }
            while (a);

            lock (xs)
            {
                Use(3);
            }

            using (Lease())
            {
                Use(4);
            }
            """,
            """
            foreach (var x in xs)
            {
                if (x > 0)
                    Use(x);
            }

            for (var i = 0; i < 2; i++)
                Use(i);

            while (a)
                a = Use(1);

            do
                a = Use(2);
            while (a);

            lock (xs)
                Use(3);

            using (Lease())
                Use(4);
            """
        },

        // A chain loses its braces only together, and keeps them all when one branch needs them.
        {
            """
            if (a)
            {
                Use(1);
            }
            else if (b)
            {
                Use(2);
            }
            else
            {
                Use(3);
            }

            if (a)
            {
                Use(1);
            }
            else if (b)
            {
                Use(2);
                Use(3);
            }
            else
            {
                Use(4);
            }
            """,
            """
            if (a)
                Use(1);
            else if (b)
                Use(2);
            else
                Use(3);

            if (a)
            {
                Use(1);
            }
            else if (b)
            {
                Use(2);
                Use(3);
            }
            else
            {
                Use(4);
            }
            """
        },

        // Braces stay on a header or statement that spans lines, on a comment above the statement or at a brace, and on what
        // may not stand alone; a comment after the statement goes with it.
        {
            """
            if (a
                && b)
            {
                Use(1);
            }

            foreach (var x in xs)
            {
                Use(x,
                    2);
            }

            if (a)
            {
                // The reason.
                Use(3);
            }

            if (b)
            { // The reason.
                Use(4);
            }

            while (a)
            {
                a = Use(5); // The unit.
            }

            if (a)
            {
                var kept = Use(6);
            }

            if (b)
            {
            #if DEBUG
                Use(7);
            #endif
            }

            if (a)
            {
            }
            """,
            """
            if (a
                && b)
            {
                Use(1);
            }

            foreach (var x in xs)
            {
                Use(x,
                    2);
            }

            if (a)
            {
                // The reason.
                Use(3);
            }

            if (b)
            { // The reason.
                Use(4);
            }

            while (a)
                a = Use(5); // The unit.

            if (a)
            {
                var kept = Use(6);
            }

            if (b)
            {
            #if DEBUG
                Use(7);
            #endif
            }

            if (a)
            {
            }
            """
        },

        // An else after a bare if, or a loop ending in one, would go to that if.
        {
            """
            if (a)
            {
                if (b) Use(1);
            }
            else
            {
                Use(2);
            }

            if (a)
            {
                foreach (var x in xs) if (b) Use(x);
            }
            else
            {
                Use(3);
            }

            if (a)
            {
                if (b) Use(4); else Use(5);
            }
            else
            {
                Use(6);
            }
            """,
            """
            if (a)
            {
                if (b) Use(1);
            }
            else
            {
                Use(2);
            }

            if (a)
            {
                foreach (var x in xs) if (b) Use(x);
            }
            else
            {
                Use(3);
            }

            if (a)
                if (b) Use(4); else Use(5);
            else
                Use(6);
            """
        },

        // Blocks that are no such body keep their braces: a lambda's, a switch section's and a method's.
        {
            """
            Func<int, bool> check = x =>
            {
                return x > 0;
            };
            switch (xs.Length)
            {
                case 0:
                {
                    Use(1);
                    break;
                }
            }
            """,
            """
            Func<int, bool> check = x =>
            {
                return x > 0;
            };
            switch (xs.Length)
            {
                case 0:
                {
                    Use(1);
                    break;
                }
            }
            """
        },
    };

    [Fact]
    public void EveryBodyInTheCodeHasBracesExactlyWhenItNeedsThem()
    {
        var faults = BracesCommand.Faults(BracesCommand.Checkout()).ToList();

        Assert.True(faults.Count == 0, $"Fix these with: scripts/tool braces --fix\n{string.Join('\n', faults)}");
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheFixTakesAwayOnlyTheBracesThatNeedNotStand(string before, string after)
    {
        Assert.Equal(InMethod(after), BraceStyle.Fix(InMethod(before)));
        Assert.Empty(BraceStyle.Parse(InMethod(after)).GetDiagnostics());
        Assert.Empty(BraceStyle.Needless(BraceStyle.Parse(InMethod(after)).GetRoot()));
    }

    private static string InMethod(string body) =>
        $$"""
        class Sample
        {
            void Body(bool a, bool b, int[] xs)
            {
        {{string.Join('\n', body.Split('\n').Select(line => line.Length == 0 ? line : "        " + line))}}
            }
        }
        """;
}
