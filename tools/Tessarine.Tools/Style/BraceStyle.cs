using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tessarine.Tools.Style;

/// <summary>
/// The code's one brace style: the body of an if, else, loop, using, lock or fixed has braces exactly when its header or its
/// statement spans lines, and every branch of an if/else chain has them once one branch needs them. The build holds the
/// first half (IDE0011); this holds the other, that no body carries braces it does not need. A body keeps them where it has
/// no single statement that may stand alone, where a comment sits at a brace or above the statement, and where an else
/// after it would otherwise belong to an if inside it.
/// </summary>
public static class BraceStyle
{
    private static readonly CSharpParseOptions Parsing = new(LanguageVersion.Preview);

    public static SyntaxTree Parse(string text, string path = "") => CSharpSyntaxTree.ParseText(text, Parsing, path);

    /// <summary>The braced bodies that need no braces.</summary>
    public static IEnumerable<BlockSyntax> Needless(SyntaxNode root) =>
        root.DescendantNodes().OfType<BlockSyntax>().Where(block => block.Parent switch
        {
            IfStatementSyntax or ElseClauseSyntax => Chain(block.Parent).All(branch => MayStandBare(branch.Header, branch.Body)),
            StatementSyntax owner when Owns(owner, block) => MayStandBare(Header(owner, block), block),
            _ => false,
        });

    /// <summary>The text with the braces of every needless body taken away, the statement kept where it stood.</summary>
    public static string Fix(string text)
    {
        var root = Parse(text).GetRoot();
        for (var needless = Needless(root).ToList(); needless.Count > 0; needless = Needless(root).ToList())
            root = Parse(root.ReplaceNodes(needless, (_, block) => Bare(block)).ToFullString()).GetRoot();

        return root.ToFullString();
    }

    private static StatementSyntax Bare(BlockSyntax block)
    {
        var statement = block.Statements[0];
        var kept = statement.GetTrailingTrivia().Reverse().SkipWhile(IsSpace).Reverse();
        return statement.WithTrailingTrivia(kept.Concat(block.CloseBraceToken.TrailingTrivia));
    }

    private static bool Owns(StatementSyntax owner, BlockSyntax block) => owner switch
    {
        ForStatementSyntax loop => loop.Statement == block,
        CommonForEachStatementSyntax loop => loop.Statement == block,
        WhileStatementSyntax loop => loop.Statement == block,
        DoStatementSyntax loop => loop.Statement == block,
        UsingStatementSyntax guard => guard.Statement == block,
        LockStatementSyntax guard => guard.Statement == block,
        FixedStatementSyntax guard => guard.Statement == block,
        _ => false,
    };

    /// <summary>What stands before the body, and for a do loop the condition after it.</summary>
    private static (SyntaxToken First, SyntaxToken Last) Header(StatementSyntax owner, BlockSyntax body) => owner switch
    {
        DoStatementSyntax loop => (loop.WhileKeyword, loop.SemicolonToken),
        _ => (owner.GetFirstToken(), body.OpenBraceToken.GetPreviousToken()),
    };

    /// <summary>The branches of the if/else chain that a branch belongs to, from the first if to the last else.</summary>
    private static IEnumerable<((SyntaxToken First, SyntaxToken Last) Header, StatementSyntax Body)> Chain(SyntaxNode branch)
    {
        var top = branch as IfStatementSyntax ?? (IfStatementSyntax)branch.Parent!;
        while (top.Parent is ElseClauseSyntax { Parent: IfStatementSyntax outer })
            top = outer;

        for (IfStatementSyntax? step = top; step is not null; step = step.Else?.Statement as IfStatementSyntax)
        {
            yield return ((step.IfKeyword, step.CloseParenToken), step.Statement);
            if (step.Else is { Statement: not IfStatementSyntax } last)
                yield return ((last.ElseKeyword, last.ElseKeyword), last.Statement);
        }
    }

    private static bool MayStandBare((SyntaxToken First, SyntaxToken Last) header, StatementSyntax body) =>
        OnOneLine(header.First.GetLocation(), header.Last.GetLocation()) && body switch
        {
            BlockSyntax block => MayLoseBraces(block) && OnOneLine(block.Statements[0]),
            _ => OnOneLine(body),
        };

    private static bool MayLoseBraces(BlockSyntax block) =>
        block.Statements is [var statement]
        && statement is not (LocalDeclarationStatementSyntax or LocalFunctionStatementSyntax or LabeledStatementSyntax
            or BlockSyntax or EmptyStatementSyntax)
        && block.OpenBraceToken.LeadingTrivia.Concat(block.OpenBraceToken.TrailingTrivia)
            .Concat(statement.GetLeadingTrivia())
            .Concat(block.CloseBraceToken.LeadingTrivia).Concat(block.CloseBraceToken.TrailingTrivia)
            .All(IsSpace)
        && !statement.GetTrailingTrivia().Any(trivia => trivia.IsDirective)
        && !(block.Parent is IfStatementSyntax { Else: not null } && EndsInOpenIf(statement));

    /// <summary>Whether an else placed after the statement would be taken by an if that ends it.</summary>
    private static bool EndsInOpenIf(StatementSyntax statement) => statement switch
    {
        IfStatementSyntax { Else: null } => true,
        IfStatementSyntax branch => EndsInOpenIf(branch.Else.Statement),
        ForStatementSyntax loop => EndsInOpenIf(loop.Statement),
        CommonForEachStatementSyntax loop => EndsInOpenIf(loop.Statement),
        WhileStatementSyntax loop => EndsInOpenIf(loop.Statement),
        UsingStatementSyntax guard => EndsInOpenIf(guard.Statement),
        LockStatementSyntax guard => EndsInOpenIf(guard.Statement),
        FixedStatementSyntax guard => EndsInOpenIf(guard.Statement),
        _ => false,
    };

    private static bool IsSpace(SyntaxTrivia trivia) =>
        trivia.IsKind(SyntaxKind.WhitespaceTrivia) || trivia.IsKind(SyntaxKind.EndOfLineTrivia);

    private static bool OnOneLine(SyntaxNode node) => OnOneLine(node.GetLocation(), node.GetLocation());

    private static bool OnOneLine(Location first, Location last) =>
        first.GetLineSpan().StartLinePosition.Line == last.GetLineSpan().EndLinePosition.Line;
}
