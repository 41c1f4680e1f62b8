/*
 * Defines the built-in operators and functions and the types that describe them. Each
 * MathematicalExpression copies both tables into its own dictionaries, so functions added to one
 * instance do not reach another. The tokenizer looks names up there, and evaluation calls the
 * delegates found under them.
 */
namespace Tellimo.Vomo;

// What an expression is made of.
public sealed partial class MathematicalExpression
{
    private const int AnyNumber = -1;

    /// <summary>
    /// Higher precedence binds tighter. These are float operations: 1/0 gives infinity, and the
    /// result of % takes the left operand's sign, so -7%3 is -1.
    /// </summary>
    private static readonly Operator[] BuiltInOperators =
    [
        new("+", 2, (a, b) => a + b),
        new("-", 2, (a, b) => a - b),
        new("*", 3, (a, b) => a * b),
        new("/", 3, (a, b) => a / b),
        new("%", 3, (a, b) => a % b),
    ];

    /// <summary>
    /// Names must be in lower case, as lookups are. Angles are in radians, round takes halves to
    /// the even number (2.5 gives 2), and min and max without arguments give 0.
    /// </summary>
    private static readonly Function[] BuiltInFunctions =
    [
        new("abs", 1, x => MathF.Abs(x[0])),
        new("pow", 2, x => MathF.Pow(x[0], x[1])),
        new("min", AnyNumber, x => x.DefaultIfEmpty().Min()),
        new("max", AnyNumber, x => x.DefaultIfEmpty().Max()),
        new("floor", 1, x => MathF.Floor(x[0])),
        new("ceil", 1, x => MathF.Ceiling(x[0])),
        new("round", 1, x => MathF.Round(x[0])),
        new("sin", 1, x => MathF.Sin(x[0])),
        new("asin", 1, x => MathF.Asin(x[0])),
        new("cos", 1, x => MathF.Cos(x[0])),
        new("acos", 1, x => MathF.Acos(x[0])),
        new("tan", 1, x => MathF.Tan(x[0])),
        new("atan", 1, x => MathF.Atan(x[0])),
        new("atan2", 2, x => MathF.Atan2(x[0], x[1])),
        new("sqrt", 1, x => MathF.Sqrt(x[0])),
    ];

    public enum TokenType { Number, Variable, Function, Parenthesis, Operator, NegativeSign, Comma, None }

    /// <param name="NumArguments">How many arguments a function call has; 0 in every other token.</param>
    public readonly record struct Token(TokenType Type, string Value, int NumArguments = 0)
    {
        internal bool Opens => Type == TokenType.Parenthesis && Value == "(";

        internal bool Closes => Type == TokenType.Parenthesis && Value == ")";

        public override string ToString() => $"{Type}: {Value}";
    }

    public sealed record Operator(string Name, int Precedence, Func<float, float, float> Evaluator, bool RightAssociative = false);

    /// <summary>
    /// Arguments arrive in reading order, in an array as long as the call's count.
    /// </summary>
    public sealed record Function(string Name, int NumArguments, Func<float[], float> Evalueator);
}
