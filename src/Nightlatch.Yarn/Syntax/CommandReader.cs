/*
 * Reads one command line into a statement. Read finds the closing >> and the leading word, and
 * ReadBody picks the form by that word; a word it doesn't know makes a host command. A condition
 * or call goes through the context's Parse, while set and declare step through the tokens with an
 * ExpressionParser because they must check what stands around the value. A null result means no
 * statement, and it is passed up to BodyParser, which adds nothing to the tree.
 */
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Syntax;

/// <summary>Reads a body line that starts with &lt;&lt;: flow control, set, declare, jump, stop, call or a host command.</summary>
internal static class CommandReader
{
    /// <summary>The statement of the line, or null after a reported error.</summary>
    public static Statement? Read(string text, int start, LineContext context)
    {
        var close = LineContext.FindClose(text, start + 2, ">>");
        if (close < 0)
        {
            context.Error(start, "Missing '>>' to close the command");
            return null;
        }
        var bodyStart = TemplateReader.SkipSpace(text, start + 2);
        var wordEnd = bodyStart;
        // Underscores, dots and digits belong to the word, so <<if_ready>> has the keyword
        // "if_ready" and becomes a host command, not an if.
        while (wordEnd < close && ExpressionLexer.IsWordPart(text[wordEnd]))
            wordEnd++;
        var keyword = text[bodyStart..wordEnd];
        var statement = ReadBody(keyword, text, start, wordEnd, close, context);
        var tags = new List<string>();
        Expression? none = null;
        // What follows the >> is read even though the tags aren't kept in the statement, since a
        // fault there must reject the line.
        if (statement is null || !TemplateReader.ReadTrailer(text, close + 2, tags, ref none, context, allowCondition: false))
            return null;
        return statement;
    }

    private static Statement? ReadBody(string keyword, string text, int start, int rest, int close, LineContext context)
    {
        var line = context.Line;
        var column = start + 1;
        switch (keyword)
        {
            case "if" or "elseif":
                // A broken condition still opens its block, so the endif that follows isn't reported too.
                var condition = context.Parse(text, rest, close) ?? new LiteralExpression(line, column, YarnValue.Bool(true));
                return new FlowMarker(line, column, keyword, condition);
            // These words stand alone. The marker of an else carries a null condition, which
            // BodyParser stores in the clause as it is.
            case "else" or "endif" or "stop":
                if (TemplateReader.SkipSpace(text, rest) < close)
                {
                    context.Error(rest, $"Nothing may follow '{keyword}'");
                    return null;
                }
                return keyword == "stop" ? new StopStatement(line, column) : new FlowMarker(line, column, keyword, null);
            case "set":
                return ReadSet(text, rest, close, context, column);
            case "declare":
                return ReadDeclare(text, rest, close, context, column);
            case "jump":
                return ReadJump(text, rest, close, context, column);
            case "call":
                // The whole expression must be a call at its root: <<call f(1)>> passes, but
                // <<call f(1) + 2>> parses as a sum and is refused.
                var call = context.Parse(text, rest, close);
                if (call is CallExpression callExpression)
                    return new CallStatement(line, column, callExpression);
                if (call is not null)
                    context.Error(rest, "'call' needs a function call, such as <<call name(1)>>");
                return null;
            default:
                // Reading starts right after the <<, not after the keyword, so the command's own
                // name is part of the template.
                var template = TemplateReader.ReadCommand(text, start + 2, close, context);
                if (template is null)
                    return null;
                if (template.Text.Length == 0)
                {
                    context.Error(start, "The command is empty");
                    return null;
                }
                // A command that opens with a placeholder has no name known beforehand, so it gets
                // an empty one. <<wave {$who}>> is named "wave".
                var named = keyword.Length > 0 && rest <= close && !template.Text.StartsWith('{');
                return new CommandStatement(line, column, template, named ? keyword : "");
        }
    }

    private static Statement? ReadSet(string text, int rest, int close, LineContext context, int column)
    {
        var parser = Open(text, rest, close, context);
        if (parser.Current.Kind != TokenKind.Variable)
            return Back(parser, "'set' needs a variable, such as <<set $name = value>>");
        var variableToken = parser.Advance();
        var variable = new VariableExpression(context.Line, variableToken.Column, variableToken.Text);
        var assign = parser.Advance();
        // Null stands for plain assignment, and += gives Add. Operator.Not serves as the mark for
        // any other token; it can't clash, because the lexer gives compound assignments arithmetic
        // operators only.
        Operator? compound = assign.Kind switch
        {
            TokenKind.CompoundAssign => assign.Operator,
            TokenKind.Assign or TokenKind.To => null,
            _ => Operator.Not,
        };
        if (compound == Operator.Not)
            return Back(parser, "Expected '=', 'to' or a compound assignment such as '+='");
        var value = ParseToEnd(parser);
        return value is null ? null : new SetStatement(context.Line, column, variable, compound, value);
    }

    private static Statement? ReadDeclare(string text, int rest, int close, LineContext context, int column)
    {
        var parser = Open(text, rest, close, context);
        if (parser.Current.Kind != TokenKind.Variable)
            return Back(parser, "'declare' needs a variable, such as <<declare $name = value>>");
        var variableToken = parser.Advance();
        if (parser.Current.Kind is not (TokenKind.Assign or TokenKind.To))
            return Back(parser, "Expected '=' or 'to' after the variable");
        parser.Advance();
        // The expression ends by itself at "as", which is no operator. That is why ParseToEnd
        // isn't used here: it would refuse the type in <<declare $n = 1 as number>>.
        var value = parser.ParseExpression();
        if (value is null)
            return null;
        YarnType? declared = null;
        if (parser.Current.Kind == TokenKind.As)
        {
            parser.Advance();
            // Type names are compared by their text, in lower case or with a capital first letter.
            // A quoted "number" doesn't match, since a string token keeps its quotes in its text.
            declared = parser.Current.Text switch
            {
                "number" or "Number" => YarnType.Number,
                "string" or "String" => YarnType.String,
                "bool" or "Bool" => YarnType.Bool,
                _ => null,
            };
            if (declared is null)
                return Back(parser, "Expected a type: number, string or bool");
            parser.Advance();
        }
        // Checked after the optional type, so leftovers are refused with or without one.
        if (parser.Current.Kind != TokenKind.End)
            return Back(parser, $"Unexpected '{parser.Current.Text}'");
        var variable = new VariableExpression(context.Line, variableToken.Column, variableToken.Text);
        return new DeclareStatement(context.Line, column, variable, value, declared);
    }

    /// <summary>
    /// Accepts a node name or an expression in braces. The name is wrapped in a string literal, so
    /// a JumpStatement holds an expression in both cases.
    /// </summary>
    private static Statement? ReadJump(string text, int rest, int close, LineContext context, int column)
    {
        var i = TemplateReader.SkipSpace(text, rest);
        if (i < close && text[i] == '{')
        {
            var end = LineContext.FindClose(text, i + 1, "}");
            // The brace must close before the >> with nothing but space between them, so <<jump
            // {$next} now>> is refused.
            if (end < 0 || end > close || TemplateReader.SkipSpace(text, end + 1) != close)
            {
                context.Error(i, "Expected <<jump {expression}>>");
                return null;
            }
            var target = context.Parse(text, i + 1, end);
            return target is null ? null : new JumpStatement(context.Line, column, target);
        }
        var nameEnd = i;
        // The name runs to the next space, not to the end of a word, so it may hold characters
        // such as a hyphen. A second name, as in <<jump A B>>, fails the check below.
        while (nameEnd < close && !char.IsWhiteSpace(text[nameEnd]))
            nameEnd++;
        if (nameEnd == i || TemplateReader.SkipSpace(text, nameEnd) != close)
        {
            context.Error(i, "'jump' needs one node name, such as <<jump Start>>");
            return null;
        }
        var name = new LiteralExpression(context.Line, i + 1, YarnValue.String(text[i..nameEnd]));
        return new JumpStatement(context.Line, column, name);
    }

    private static ExpressionParser Open(string text, int start, int end, LineContext context) =>
        new(ExpressionLexer.Tokenize(text, start, end), context.File, context.Line, context.Diagnostics);

    /// <summary>
    /// Without the check for End, &lt;&lt;set $n = 1 2&gt;&gt; would quietly store 1 and drop the
    /// rest.
    /// </summary>
    private static Expression? ParseToEnd(ExpressionParser parser)
    {
        var value = parser.ParseExpression();
        if (value is not null && parser.Current.Kind != TokenKind.End)
            return parser.Fail($"Unexpected '{parser.Current.Text}' after the value");
        return value;
    }

    private static Statement? Back(ExpressionParser parser, string message)
    {
        parser.Fail(message);
        return null;
    }
}
