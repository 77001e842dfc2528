namespace Tessarine.Tools.Lint;

/// <summary>A fault of the content: the file under content/, the key or row within it, and what is wrong.</summary>
public sealed record ContentFault(string File, string Key, string Message)
{
    public override string ToString() => $"content/{File}: {(Key.Length > 0 ? Key + ": " : "")}{Message}";
}

/// <summary>One check of the content. The lint finds and runs every class of this assembly that implements it.</summary>
public interface IContentCheck
{
    IEnumerable<ContentFault> Check(ContentSources content);
}
