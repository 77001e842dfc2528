namespace Tessarine.Game.Online;

/// <summary>Forbidden words as a tree of characters.</summary>
public static class ChatFilter
{
    /// <summary>Finds its words in any case and anywhere in a text, also inside longer words.</summary>
    public sealed class SlangFilter
    {
        private readonly SlangNode m_Root = new();

        // Invariant, so that a Turkish device does not tell "i" from "I".
        public static string ConversionString(string text) => text.ToUpperInvariant();

        public static string Replace(char[] charArray, int start, int count)
        {
            Array.Fill(charArray, '*', start, count);
            return new string(charArray);
        }

        public void AddSlang(string slang)
        {
            if (slang.Length > 0)
                ConversionString(slang).Aggregate(m_Root, (node, ch) => node.AddChild(ch)).IsLeafNode = true;
        }

        /// <returns>The length of the longest word that starts an upper-cased text; 0 for none.</returns>
        public int Match(ReadOnlySpan<char> text)
        {
            var (node, longest) = (m_Root, 0);
            for (var i = 0; i < text.Length && node.FindChild(text[i]) is { } child; i++)
                (node, longest) = (child, child.IsLeafNode ? i + 1 : longest);
            return longest;
        }

        public bool Check(string text) => Matches(text).Any();

        /// <summary>The text with an asterisk for each character of its forbidden words.</summary>
        public string Filter(string text) =>
            Matches(text).Aggregate(text, (masked, word) => Replace(masked.ToCharArray(), word.Start, word.Length));

        private IEnumerable<(int Start, int Length)> Matches(string text)
        {
            var upper = ConversionString(text);
            for (var at = 0; at < upper.Length;)
            {
                var length = Match(upper.AsSpan(at));
                if (length > 0)
                    yield return (at, length);
                at += Math.Max(length, 1);
            }
        }
    }

    private sealed class SlangNode
    {
        private readonly Dictionary<char, SlangNode> m_Hash = [];

        /// <summary>A word ends here.</summary>
        public bool IsLeafNode { get; set; }

        public SlangNode AddChild(char ch) => FindChild(ch) ?? (m_Hash[ch] = new SlangNode());

        public SlangNode? FindChild(char ch) => m_Hash.GetValueOrDefault(ch);
    }
}
