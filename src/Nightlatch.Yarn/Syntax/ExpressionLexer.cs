/*
 * Cuts a slice of a source line into tokens from left to right. Tokenize picks a reader by the
 * first character, and the reader appends one token and returns the index after it. Columns count
 * from one within the whole line, not the slice, so errors point at the right place. Words and
 * symbols for the same operation give the same Operator, so ExpressionParser needn't tell them
 * apart.
 */
using System.Globalization;
using System.Text;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Syntax;

/// <summary>Splits the expression part of one source line into tokens.</summary>
internal static class ExpressionLexer
{
    /// <summary>
    /// Matching is case-sensitive: "and" is an operator, but "AND" falls through to an identifier.
    /// </summary>
    private static readonly Dictionary<string, Operator> s_wordOperators = new()
    {
        ["and"] = Operator.And,
        ["or"] = Operator.Or,
        ["xor"] = Operator.Xor,
        ["not"] = Operator.Not,
        ["is"] = Operator.Equal,
        ["eq"] = Operator.Equal,
        ["neq"] = Operator.NotEqual,
        ["lt"] = Operator.Less,
        ["lte"] = Operator.LessOrEqual,
        ["gt"] = Operator.Greater,
        ["gte"] = Operator.GreaterOrEqual,
    };

    /// <summary>Tokens of text[start..end), always closed by an End token.</summary>
    public static List<Token> Tokenize(string text, int start, int end)
    {
        var tokens = new List<Token>();
        var i = start;
        while (i < end)
        {
            var c = text[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }
            // A number may start with its point, as in .5, but a sign is never part of it: -5
            // gives a Subtract token and the literal 5, which the parser joins.
            if (char.IsDigit(c) || (c == '.' && i + 1 < end && char.IsDigit(text[i + 1])))
                i = ReadNumber(text, i, end, tokens);
            else if (c == '"')
                i = ReadString(text, i, end, tokens);
            else if (c == '$' || IsWordStart(c))
                i = ReadWord(text, i, end, tokens);
            else
                i = ReadSymbol(text, i, end, tokens);
            // A Bad token ends the list in place of End, and its text is the error message. Being
            // last, it can't be stepped over by the parser's Advance.
            if (tokens[^1].Kind == TokenKind.Bad)
                return tokens;
        }
        tokens.Add(new Token(TokenKind.End, end + 1, ""));
        return tokens;
    }

    public static bool IsWordStart(char c) => char.IsLetter(c) || c == '_';

    /// <summary>
    /// CommandReader cuts its keyword with this test too, so a change here alters which commands
    /// are recognised as well as how names are read.
    /// </summary>
    public static bool IsWordPart(char c) => char.IsLetterOrDigit(c) || c == '_' || c == '.';

    private static int ReadNumber(string text, int i, int end, List<Token> tokens)
    {
        var start = i;
        while (i < end && char.IsDigit(text[i]))
            i++;
        if (i < end && text[i] == '.')
        {
            // Digits after the point are optional, so "1." is a number too. A second point ends
            // it: 1.2.3 gives 1.2 and then .3, which the parser refuses as a leftover.
            i++;
            while (i < end && char.IsDigit(text[i]))
                i++;
        }
        var word = text[start..i];
        // This can fail because char.IsDigit also accepts digits of other scripts, which float
        // parsing doesn't.
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            tokens.Add(new Token(TokenKind.Bad, start + 1, $"'{word}' is not a number"));
        else
            tokens.Add(new Token(TokenKind.Literal, start + 1, word, Value: YarnValue.Number(value)));
        return i;
    }

    private static int ReadString(string text, int i, int end, List<Token> tokens)
    {
        var start = i++;
        var builder = new StringBuilder();
        while (i < end && text[i] != '"')
        {
            // A backslash takes the next character as it is, so \" gives a quote and \n gives the
            // letter n. The token's text keeps the quotes and backslashes; its value has them
            // removed.
            if (text[i] == '\\' && i + 1 < end)
                i++;
            builder.Append(text[i++]);
        }
        if (i >= end)
        {
            tokens.Add(new Token(TokenKind.Bad, start + 1, "Unterminated string"));
            return end;
        }
        tokens.Add(new Token(TokenKind.Literal, start + 1, text[start..(i + 1)], Value: YarnValue.String(builder.ToString())));
        return i + 1;
    }

    private static int ReadWord(string text, int i, int end, List<Token> tokens)
    {
        var start = i;
        if (text[i] == '$')
        {
            i++;
            // The character after '$' must be a letter or underscore, so $1 is an error. The '$'
            // stays in the token's text as part of the variable's name.
            if (i >= end || !IsWordStart(text[i]))
            {
                tokens.Add(new Token(TokenKind.Bad, start + 1, "A variable name must follow '$'"));
                return i;
            }
        }
        while (i < end && IsWordPart(text[i]))
            i++;
        var word = text[start..i];
        tokens.Add(ClassifyWord(word, start + 1));
        return i;
    }

    private static Token ClassifyWord(string word, int column)
    {
        // Tested before the operator words, so that $and is a variable.
        if (word[0] == '$')
            return new Token(TokenKind.Variable, column, word);
        if (s_wordOperators.TryGetValue(word, out var op))
            return new Token(TokenKind.Operator, column, word, op);
        return word switch
        {
            "true" => new Token(TokenKind.Literal, column, word, Value: YarnValue.Bool(true)),
            "false" => new Token(TokenKind.Literal, column, word, Value: YarnValue.Bool(false)),
            "to" => new Token(TokenKind.To, column, word),
            "as" => new Token(TokenKind.As, column, word),
            _ => new Token(TokenKind.Identifier, column, word),
        };
    }

    private static int ReadSymbol(string text, int i, int end, List<Token> tokens)
    {
        var c = text[i];
        // Nothing at or beyond the end of the slice is joined to a symbol; the null character
        // matches none of the pairs.
        var next = i + 1 < end ? text[i + 1] : '\0';
        var column = i + 1;
        // The pairs must come before the single characters, or <= would be read as < and then =. A
        // lone & or | has no arm of its own and becomes a Bad token.
        var (token, length) = (c, next) switch
        {
            ('(', _) => (new Token(TokenKind.LeftParen, column, "("), 1),
            (')', _) => (new Token(TokenKind.RightParen, column, ")"), 1),
            (',', _) => (new Token(TokenKind.Comma, column, ","), 1),
            ('=', '=') => (Op(column, "==", Operator.Equal), 2),
            ('!', '=') => (Op(column, "!=", Operator.NotEqual), 2),
            ('<', '=') => (Op(column, "<=", Operator.LessOrEqual), 2),
            ('>', '=') => (Op(column, ">=", Operator.GreaterOrEqual), 2),
            ('&', '&') => (Op(column, "&&", Operator.And), 2),
            ('|', '|') => (Op(column, "||", Operator.Or), 2),
            ('+' or '-' or '*' or '/' or '%', '=') =>
                (new Token(TokenKind.CompoundAssign, column, $"{c}=", ArithmeticOf(c)), 2),
            ('=', _) => (new Token(TokenKind.Assign, column, "="), 1),
            ('<', _) => (Op(column, "<", Operator.Less), 1),
            ('>', _) => (Op(column, ">", Operator.Greater), 1),
            ('!', _) => (Op(column, "!", Operator.Not), 1),
            ('^', _) => (Op(column, "^", Operator.Xor), 1),
            ('+' or '-' or '*' or '/' or '%', _) => (Op(column, c.ToString(), ArithmeticOf(c)), 1),
            _ => (new Token(TokenKind.Bad, column, $"Unexpected character '{c}'"), 1),
        };
        tokens.Add(token);
        return i + length;
    }

    private static Token Op(int column, string text, Operator op) => new(TokenKind.Operator, column, text, op);

    /// <summary>
    /// The last arm covers '%', the one remaining character that ReadSymbol passes here.
    /// </summary>
    private static Operator ArithmeticOf(char c) => c switch
    {
        '+' => Operator.Add,
        '-' => Operator.Subtract,
        '*' => Operator.Multiply,
        '/' => Operator.Divide,
        _ => Operator.Modulo,
    };
}
