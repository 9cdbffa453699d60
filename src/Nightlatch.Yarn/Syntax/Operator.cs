/*
 * Lists the operators of the expression language and gives each its source spelling. Negate and
 * Subtract share '-', so the text alone does not tell them apart.
 */
namespace Nightlatch.Yarn.Syntax;

internal enum Operator
{
    /// <summary>
    /// As the zero value, this is what a Token holds when no operator is passed.
    /// </summary>
    Add,
    Subtract,
    Multiply,
    Divide,
    Modulo,
    Negate,
    Not,
    And,
    Or,
    Xor,
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
}

internal static class OperatorText
{
    public static string Of(Operator op) => op switch
    {
        Operator.Add => "+",
        Operator.Subtract => "-",
        Operator.Multiply => "*",
        Operator.Divide => "/",
        Operator.Modulo => "%",
        Operator.Negate => "-",
        Operator.Not => "not",
        Operator.And => "and",
        Operator.Or => "or",
        Operator.Xor => "xor",
        Operator.Equal => "==",
        Operator.NotEqual => "!=",
        Operator.Less => "<",
        Operator.LessOrEqual => "<=",
        Operator.Greater => ">",
        _ => ">=",
    };
}
