/*
 * Builds an expression tree from a token list by recursive descent. ParseLevel climbs the operator
 * levels to ParseUnary and ParsePrimary, and parentheses and call arguments lead back to
 * ParseExpression. A null result means failure and is handed up unchanged, with the error reported
 * once by Fail. ParseAll insists that the list is used up, while CommandReader steps through set
 * and declare with Current and Advance. The list must not be empty, as Current reads it without a
 * check.
 */
using Nightlatch.Yarn.Compiler;

namespace Nightlatch.Yarn.Syntax;

/// <summary>
/// Precedence-climbing parser over the tokens of one expression. Stops at the first error, and
/// reports nesting deeper than <see cref="MaxDepth"/> instead of recursing without bound.
/// </summary>
internal sealed class ExpressionParser(List<Token> tokens, string file, int line, DiagnosticBag diagnostics)
{
    public const int MaxDepth = 100;

    /// <summary>Tallest expression tree accepted: a long chain such as 1+1+1... is as deep as a nested one.</summary>
    public const int MaxHeight = 300;

    /// <summary>
    /// Ordered from loosest to tightest, so 1 + 2 * 3 multiplies first. And, or and xor share a
    /// level and group from the left: true or false and false means (true or false) and false,
    /// which is false.
    /// </summary>
    private static readonly Operator[][] s_levels =
    [
        [Operator.And, Operator.Or, Operator.Xor],
        [Operator.Equal, Operator.NotEqual],
        [Operator.Less, Operator.LessOrEqual, Operator.Greater, Operator.GreaterOrEqual],
        [Operator.Add, Operator.Subtract],
        [Operator.Multiply, Operator.Divide, Operator.Modulo],
    ];

    private int _position;
    private int _depth;
    private bool _failed;

    public Token Current => tokens[_position];

    public bool Failed => _failed;

    /// <summary>Parses one whole expression; anything left over is an error.</summary>
    public static Expression? ParseAll(List<Token> tokens, string file, int line, DiagnosticBag diagnostics)
    {
        var parser = new ExpressionParser(tokens, file, line, diagnostics);
        var expression = parser.ParseExpression();
        if (expression is not null && parser.Current.Kind != TokenKind.End)
            return parser.Fail($"Unexpected '{parser.Current.Text}' after the expression");
        return expression;
    }

    /// <summary>
    /// Returns the current token and moves on, but stays on the last one, so Current remains valid
    /// however often this is called.
    /// </summary>
    public Token Advance() => tokens[_position < tokens.Count - 1 ? _position++ : _position];

    public Expression? ParseExpression() => ParseLevel(0);

    public Expression? Fail(string message)
    {
        // Later failures stay silent, as they tend to follow from the first. On a Bad token the
        // lexer's own message replaces the one passed in.
        if (!_failed)
            diagnostics.Error(file, line, Current.Column, Current.Kind == TokenKind.Bad ? Current.Text : message);
        _failed = true;
        return null;
    }

    private Expression? ParseLevel(int level)
    {
        if (level == s_levels.Length)
            return ParseUnary();
        var left = ParseLevel(level + 1);
        while (left is not null && Current.Kind == TokenKind.Operator && s_levels[level].Contains(Current.Operator))
        {
            var op = Advance();
            var right = ParseLevel(level + 1);
            if (right is null)
                return null;
            // The tree so far becomes the left operand, so 8 - 3 - 2 means (8 - 3) - 2. This loop
            // doesn't add to _depth, so a long chain has to be caught by its height.
            left = new BinaryExpression(line, op.Column, op.Operator, left, right);
            if (left.Height > MaxHeight)
                return Fail($"The expression is too long; split it over several lines (at most {MaxHeight} steps)");
        }
        return left;
    }

    private Expression? ParseUnary()
    {
        if (!Enter())
            return null;
        try
        {
            var token = Current;
            if (token.Kind == TokenKind.Operator && token.Operator is Operator.Not or Operator.Subtract)
            {
                Advance();
                // Calling itself allows not not $a. The operand stops before any binary operator,
                // so not $a == $b means (not $a) == $b.
                var operand = ParseUnary();
                var op = token.Operator == Operator.Not ? Operator.Not : Operator.Negate;
                return operand is null ? null : new UnaryExpression(line, token.Column, op, operand);
            }
            return ParsePrimary();
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>
    /// Parentheses, arguments and repeated signs all pass through ParseUnary, so counting here
    /// bounds the recursion of the whole parser.
    /// </summary>
    private bool Enter()
    {
        if (++_depth <= MaxDepth)
            return true;
        Fail($"The expression is nested more than {MaxDepth} levels deep");
        return false;
    }

    private Expression? ParsePrimary()
    {
        var start = _position;
        var token = Advance();
        switch (token.Kind)
        {
            case TokenKind.Literal:
                return new LiteralExpression(line, token.Column, token.Value);
            case TokenKind.Variable:
                return new VariableExpression(line, token.Column, token.Text);
            // Current is already the token after the name. An identifier without a parenthesis is
            // an error, because variables start with '$'.
            case TokenKind.Identifier when Current.Kind == TokenKind.LeftParen:
                return ParseCall(token);
            case TokenKind.LeftParen:
                var inner = ParseExpression();
                if (inner is null || Current.Kind != TokenKind.RightParen)
                    return inner is null ? null : Fail("Expected ')'");
                Advance();
                return inner;
            case TokenKind.Identifier:
                // Steps back so that Fail reports the column of the unknown word and not of the
                // token after it.
                _position = start;
                return Fail($"Unknown word '{token.Text}' (strings need quotes; functions need parentheses)");
            case TokenKind.End:
                return Fail("Expected an expression");
            default:
                _position = start;
                return Fail($"Unexpected '{token.Text}'");
        }
    }

    private Expression? ParseCall(Token name)
    {
        // Skips the opening parenthesis that ParsePrimary has seen. No arguments are needed, but a
        // comma must be followed by one: f() passes and f(1,) fails.
        Advance();
        var arguments = new List<Expression>();
        if (Current.Kind != TokenKind.RightParen)
        {
            while (true)
            {
                var argument = ParseExpression();
                if (argument is null)
                    return null;
                arguments.Add(argument);
                if (Current.Kind != TokenKind.Comma)
                    break;
                Advance();
            }
        }
        if (Current.Kind != TokenKind.RightParen)
            return Fail($"Expected ')' to close the call of {name.Text}");
        Advance();
        return new CallExpression(line, name.Column, name.Text, arguments);
    }
}
