/*
 * Turns the source lines of a node body into a statement tree by recursive descent. Parse opens
 * the top block; ParseBlock hands options to ParseOptions and ifs to ParseIf, and both call back
 * into ParseBlock for their bodies. They share the cursor _index, so a method that stops at a line
 * it doesn't own must leave the cursor on it for its caller. Errors go to the diagnostics and
 * reading carries on. The cursor is not reset, so an instance serves one call of Parse.
 */
using Nightlatch.Yarn.Compiler;

namespace Nightlatch.Yarn.Syntax;

/// <summary>
/// Builds the statement tree of a node body. Option bodies are the lines indented deeper than their
/// "->"; if blocks run to their endif. Nesting beyond <see cref="MaxDepth"/> is reported and skipped.
/// </summary>
internal sealed class BodyParser(IReadOnlyList<SourceLine> lines, string file, DiagnosticBag diagnostics)
{
    public const int MaxDepth = 100;

    private int _index;
    /// <summary>
    /// Remembers the last statement read by StatementAt. ParseBlock stops at an elseif, else or
    /// endif and ParseIf then looks at the same line again; without the cache an error in it would
    /// be reported twice.
    /// </summary>
    private int _cachedIndex = -1;
    private Statement? _cached;

    public List<Statement> Parse()
    {
        var statements = ParseBlock(-1, 0, insideIf: false);
        while (_index < lines.Count)
        {
            var line = lines[_index++];
            if (!line.IsBlank)
                diagnostics.Error(file, line.Number, line.Start + 1, "Unexpected line");
        }
        return statements;
    }

    /// <summary>
    /// Stops at the end of the lines, at a line indented no deeper than parentIndent or, when
    /// insideIf is set, at an elseif, else or endif. The stopping line stays unread for the caller.
    /// </summary>
    private List<Statement> ParseBlock(int parentIndent, int depth, bool insideIf)
    {
        var result = new List<Statement>();
        while (_index < lines.Count)
        {
            var line = lines[_index];
            if (line.IsBlank)
            {
                _index++;
                continue;
            }
            if (line.Indent <= parentIndent)
                break;
            if (IsOption(line))
            {
                result.Add(ParseOptions(line.Indent, depth));
                continue;
            }
            var statement = StatementAt(_index);
            if (statement is FlowMarker marker)
            {
                if (marker.Keyword != "if" && insideIf)
                    break;
                _index++;
                if (marker.Keyword == "if")
                    result.Add(ParseIf(marker, parentIndent, depth));
                else
                    diagnostics.Error(file, marker.Line, marker.Column, $"'{marker.Keyword}' without a matching 'if'");
                continue;
            }
            _index++;
            if (statement is not null)
                result.Add(statement);
        }
        return result;
    }

    private OptionGroup ParseOptions(int indent, int depth)
    {
        var first = lines[_index];
        var options = new List<OptionItem>();
        // Looks past blank lines, so they don't split a group. A deeper "->" has already been
        // taken into the body of the option above it, and a shallower one ends this group.
        while (NextNonBlank() is { } next && IsOption(lines[next]) && lines[next].Indent == indent)
        {
            var line = lines[next];
            _index = next + 1;
            var context = new LineContext(file, line.Number, diagnostics);
            var text = TemplateReader.ReadLine(line.Text, line.Start + 2, context);
            List<Statement> body;
            // An option that is too deep keeps its text but gets an empty body. Its deeper lines
            // are skipped, so the options after it at the same indent are still read.
            if (depth + 1 > MaxDepth)
            {
                TooDeep(line);
                body = [];
                SkipDeeperThan(indent);
            }
            else
                body = ParseBlock(indent, depth + 1, insideIf: false);
            if (text is not null)
                options.Add(new OptionItem(line.Number, line.Start + 1, text, body));
        }
        return new OptionGroup(first.Number, first.Start + 1, options);
    }

    private IfStatement ParseIf(FlowMarker first, int parentIndent, int depth)
    {
        var clauses = new List<IfClause>();
        if (depth + 1 > MaxDepth)
        {
            // ParseBlock has already moved past the if, so its line is the one before the cursor.
            TooDeep(lines[_index - 1]);
            SkipToEndif();
            return new IfStatement(first.Line, first.Column, clauses);
        }
        var condition = first.Condition;
        var sawElse = false;
        while (true)
        {
            // The body keeps the indent limit of the block around the if. Its lines needn't be
            // indented further, because a marker ends the body.
            var body = ParseBlock(parentIndent, depth + 1, insideIf: true);
            clauses.Add(new IfClause(condition, body));
            var next = NextNonBlank();
            // The body may also have ended at the last line or at a shallower one. If no elseif,
            // else or endif comes next, the cursor stays put so that the enclosing block can read
            // that line.
            if (next is null || StatementAt(next.Value) is not FlowMarker { Keyword: not "if" } marker)
            {
                diagnostics.Error(file, first.Line, first.Column, "This 'if' has no matching <<endif>>");
                return new IfStatement(first.Line, first.Column, clauses);
            }
            _index = next.Value + 1;
            if (marker.Keyword == "endif")
                return new IfStatement(first.Line, first.Column, clauses);
            // A clause after an else is reported but still read, so that the cursor gets to the
            // endif.
            if (sawElse)
                diagnostics.Error(file, marker.Line, marker.Column, $"'{marker.Keyword}' after 'else'");
            sawElse |= marker.Keyword == "else";
            condition = marker.Condition;
        }
    }

    private Statement? StatementAt(int index)
    {
        if (index == _cachedIndex)
            return _cached;
        var line = lines[index];
        var context = new LineContext(file, line.Number, diagnostics);
        _cached = line.Text.AsSpan(line.Start).StartsWith("<<")
            ? CommandReader.Read(line.Text, line.Start, context)
            : TemplateReader.ReadLine(line.Text, line.Start, context) is { } text
                ? new LineStatement(line.Number, line.Start + 1, text)
                : null;
        _cachedIndex = index;
        return _cached;
    }

    private int? NextNonBlank()
    {
        for (var i = _index; i < lines.Count; i++)
        {
            if (!lines[i].IsBlank)
                return i;
        }
        return null;
    }

    private static bool IsOption(SourceLine line) => line.Text.AsSpan(line.Start).StartsWith("->");

    private void TooDeep(SourceLine line) =>
        diagnostics.Error(file, line.Number, line.Start + 1, $"Options and ifs are nested more than {MaxDepth} levels deep");

    private void SkipDeeperThan(int indent)
    {
        while (_index < lines.Count && (lines[_index].IsBlank || lines[_index].Indent > indent))
            _index++;
    }

    private void SkipToEndif()
    {
        // Starts at one for the if already read, then counts by the first word alone without
        // parsing conditions. If the lines ahead are an if, an endif and another endif, the count
        // goes 2, 1, 0 and reading resumes after the last.
        var open = 1;
        while (_index < lines.Count && open > 0)
        {
            var line = lines[_index++];
            var text = line.Text.AsSpan(line.Start);
            if (!text.StartsWith("<<"))
                continue;
            var word = text[2..].TrimStart();
            if (word.StartsWith("if") && !word.StartsWith("if_"))
                open++;
            else if (word.StartsWith("endif"))
                open--;
        }
    }
}
