/*
 * Turns arithmetic text into a float by way of postfix order, where each operator follows its
 * operands. Evaluate sends the text through Tokenize and ShuntingYard, then works through the
 * result with a stack of values. ShuntingYard holds back operators, signs, functions and opening
 * parentheses on a second stack until their operands are out. With caching, these steps share one
 * Workspace, so calls on an instance must not overlap, not even from inside a function that it
 * evaluates.
 */
using System.Globalization;

namespace Tellimo.Vomo;

/// <summary>
/// Evaluates arithmetic written as text, in three steps that can also be used alone: text to tokens, tokens to postfix order,
/// postfix order to a value.
/// </summary>
/// <param name="doCache">Reuse the working lists between calls. A returned sequence is then only good until the next call.</param>
public sealed partial class MathematicalExpression(bool doCache)
{
    private readonly Dictionary<string, Operator> operators = BuiltInOperators.ToDictionary(it => it.Name);
    private readonly Dictionary<string, Function> functions = BuiltInFunctions.ToDictionary(it => it.Name);
    private readonly Workspace? cache = doCache ? new Workspace() : null;

    public MathematicalExpression() : this(doCache: false)
    {
    }

    /// <param name="numArguments">How many arguments the function takes; -1 for any number.</param>
    /// <param name="force">Replace a function of the same name.</param>
    public void AddFunction(string name, int numArguments, Func<float[], float> evaluator, bool force = false)
    {
        // The tokenizer looks function names up in lower case, so they are stored that way. It can
        // only find names made of letters, with optional digits at the end.
        name = name.Trim().ToLowerInvariant();
        if (!force && functions.ContainsKey(name))
        {
            throw new InvalidOperationException(
                $"function \"{name}\" is already exists, to replace it, you must specify argument \"force\" equals \"true\"");
        }
        functions[name] = new Function(name, numArguments, evaluator);
    }

    public float Evaluate(string expression, IReadOnlyDictionary<string, float>? varValues = null) =>
        Evaluate(ShuntingYard(expression), varValues);

    public float Evaluate(IEnumerable<Token> rpnTokens, IReadOnlyDictionary<string, float>? varValues = null)
    {
        var values = Emptied(cache?.Values);
        foreach (var token in rpnTokens)
        {
            if (token.Type is not (TokenType.Parenthesis or TokenType.Comma or TokenType.None))
                values.Add(ValueOf(token, values, varValues));
        }
        // The result must be taken before Clear, which empties the cached values and postfix
        // tokens. With caching, a sequence from ShuntingYard can therefore be evaluated only once.
        // An empty sequence makes Pop throw.
        var result = Pop(values);
        cache?.Clear();
        return result;
    }

    public IEnumerable<Token> ShuntingYard(string expression) => ShuntingYard(Tokenize(expression));

    /// <summary>Puts tokens into postfix order.</summary>
    public IEnumerable<Token> ShuntingYard(IEnumerable<Token> tokens)
    {
        var output = Emptied(cache?.Postfix);
        var waiting = Emptied(cache?.Waiting);
        foreach (var token in tokens)
        {
            switch (token)
            {
                case { Type: TokenType.Number or TokenType.Variable }:
                    output.Add(token);
                    break;
                case { Type: TokenType.Function or TokenType.NegativeSign } or { Opens: true }:
                    waiting.Add(token);
                    break;
                case { Type: TokenType.Operator }:
                    // "8-3-2" becomes 8 3 - 2 -, which is 3, because the second minus sends the
                    // first one out; in "2+3*4" the plus keeps waiting.
                    while (waiting is [.., var top] && YieldsTo(token, top))
                        output.Add(Pop(waiting));
                    waiting.Add(token);
                    break;
                case { Type: TokenType.Comma }:
                    // The opening parenthesis stays for the next argument or the end of the call.
                    OutputUntilOpening(waiting, output);
                    break;
                case { Closes: true }:
                    OutputUntilOpening(waiting, output);
                    Pop(waiting);
                    // A function waits directly below its parenthesis and goes out once its
                    // arguments have.
                    if (waiting is [.., { Type: TokenType.Function }])
                        output.Add(Pop(waiting));
                    break;
                default:
                    throw new ArgumentException("Wrong token: " + token);
            }
        }

        // Must come before the rest is moved, or an opening parenthesis would end up in the
        // output.
        if (waiting.Exists(token => token.Opens))
            throw new ArgumentException("Mismatched parentheses");
        while (waiting.Count > 0)
            output.Add(Pop(waiting));
        return output;
    }

    /// <summary>
    /// Needs an opening parenthesis on the stack; without one, the index on the emptied list throws
    /// an ArgumentOutOfRangeException.
    /// </summary>
    private static void OutputUntilOpening(List<Token> waiting, List<Token> output)
    {
        while (!waiting[^1].Opens)
            output.Add(Pop(waiting));
    }

    private static List<T> Emptied<T>(List<T>? cached)
    {
        cached?.Clear();
        return cached ?? [];
    }

    private static T Pop<T>(List<T> stack)
    {
        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    private bool YieldsTo(Token incoming, Token top)
    {
        // A sign binds tighter than every operator, so "-2*3" negates the 2 first. Functions and
        // opening parentheses stay, which keeps an operator inside its group.
        if (top.Type != TokenType.Operator)
            return top.Type == TokenType.NegativeSign;
        var (mine, theirs) = (operators[incoming.Value], operators[top.Value]);
        return mine.RightAssociative ? mine.Precedence < theirs.Precedence : mine.Precedence <= theirs.Precedence;
    }

    /// <summary>A token's value, made of the operands that it takes off the stack.</summary>
    private float ValueOf(Token token, List<float> stack, IReadOnlyDictionary<string, float>? varValues)
    {
        switch (token.Type)
        {
            case TokenType.Number:
                return float.Parse(token.Value, CultureInfo.InvariantCulture);
            case TokenType.Variable:
                if (varValues is not null && varValues.TryGetValue(token.Value, out var value))
                    return value;
                throw new ArgumentException($"couldn't evaluate variable: {token.Value}, please check your varValues");
            case TokenType.Function:
                var arguments = new float[token.NumArguments];
                // The last argument is on top, so the array fills from its end: pow(2,3) pops 3
                // into place 1, then 2 into place 0.
                for (var i = arguments.Length - 1; i >= 0; i--)
                    arguments[i] = Pop(stack);
                return functions[token.Value].Evalueator(arguments);
            case TokenType.Operator:
                var right = Pop(stack);
                return operators[token.Value].Evaluator(Pop(stack), right);
            // Only a sign gets here, as Evaluate skips the other token types.
            default:
                return -Pop(stack);
        }
    }

    private sealed class Workspace
    {
        public readonly List<Token> Tokens = [], Postfix = [], Waiting = [];
        public readonly List<float> Values = [];
        public readonly List<Group> Groups = [];

        /// <summary>
        /// Waiting and Groups may keep old entries, since Emptied clears each list before it is
        /// used again.
        /// </summary>
        public void Clear()
        {
            Tokens.Clear();
            Postfix.Clear();
            Values.Clear();
        }
    }
}
