/*
 * Evaluates arithmetic text with two stacks, one for operands and one for operators still waiting
 * for their right side. The public Eval strips spaces and cuts the text into a queue of tokens,
 * which the private Eval consumes. At an opening parenthesis it calls itself on the same queue, so
 * the inner call leaves off just past its closing one and the outer call carries on from there.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessarine.Game.Foundation;

/// <summary>Evaluates numbers, parentheses and the operators - + / * ^ by the usual rules.</summary>
public static partial class DataFormula
{
    // In pairs of equal rank, the weakest first.
    private const string Operators = "-+/*^";

    /// <summary>
    /// There are no signed numbers: a minus is always an operator, so -3 throws for want of a left
    /// operand, while 0-3 works.
    /// </summary>
    [GeneratedRegex(@"[()^*/+-]|[^()^*/+-]+")]
    private static partial Regex Token { get; }

    /// <exception cref="FormatException">The text is no expression.</exception>
    public static double Eval(string expression) =>
        Eval(new Queue<string>(Token.Matches(expression.Replace(" ", "")).Select(match => match.Value)), inParentheses: false);

    private static double Eval(Queue<string> tokens, bool inParentheses)
    {
        var operands = new Stack<double>();
        var operators = new Stack<char>();
        string? token;
        while (tokens.TryDequeue(out token) && token != ")")
        {
            if (Operators.Contains(token[0]))
            {
                ApplyBefore(token[0]);
                operators.Push(token[0]);
            }
            else
            {
                operands.Push(token == "("
                    ? Eval(tokens, inParentheses: true)
                    : double.Parse(token, CultureInfo.InvariantCulture));
            }
        }

        // The token is null when the queue ran dry and ")" when one ended the loop; only the
        // nested call may end on the latter.
        if (inParentheses != (token == ")"))
            throw new FormatException("Mis-matched parentheses in expression");

        // The weakest rank makes every waiting operator apply.
        ApplyBefore(Operators[0]);
        return operands.Count == 1 ? operands.Pop() : throw new FormatException("The expression has no single value.");

        // Equal operators work from the left, except powers: 8-2-1 is 5, and 2^3^2 is 512.
        void ApplyBefore(char next)
        {
            // Halving the index gives the rank: 0 for - and +, 1 for / and *, 2 for ^. In 2+3*4-1
            // the minus first applies * and then +, leaving 14.
            while (next != '^' && operators.TryPeek(out var top) && Operators.IndexOf(top) / 2 >= Operators.IndexOf(next) / 2)
            {
                // The right operand was pushed last, so it comes off first.
                operands.Push(operands.TryPop(out var right) && operands.TryPop(out var left)
                    ? Apply(operators.Pop(), left, right)
                    : throw new FormatException($"\"{top}\" lacks an operand."));
            }
        }
    }

    private static double Apply(char operation, double left, double right) => operation switch
    {
        '-' => left - right,
        '+' => left + right,
        '/' => left / right,
        '*' => left * right,
        _ => Math.Pow(left, right),
    };
}
