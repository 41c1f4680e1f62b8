/*
 * Splits an expression into tokens and gives each function call its argument count. Tokenize walks
 * the text once through ReadToken, which needs the tokens read so far to tell a sign from a
 * subtraction. CountArguments then goes over the finished list, since a call's count is known only
 * at its closing parenthesis. The instance's operator and function tables decide which operator
 * characters and function names are accepted.
 */
namespace Tellimo.Vomo;

// From text to tokens.
public sealed partial class MathematicalExpression
{
    /// <summary>The tokens in reading order, with the argument count of every call filled in and checked.</summary>
    public IEnumerable<Token> Tokenize(string expression)
    {
        var tokens = Emptied(cache?.Tokens);
        for (var at = 0; at < expression.Length;)
        {
            if (char.IsWhiteSpace(expression[at]))
                at++;
            else
                tokens.Add(ReadToken(expression, ref at, tokens));
        }
        CountArguments(tokens);
        return tokens;
    }

    private Token ReadToken(string text, ref int at, List<Token> before)
    {
        var start = at;
        var type = Classify(text[at++]);
        // Only numbers and letters run on; every other token is one character. "1.2.3" passes as
        // one number here and fails when it is evaluated.
        while (type is TokenType.Number or TokenType.Variable && at < text.Length && Classify(text[at]) == type)
            at++;

        if (type == TokenType.Variable && FunctionName(text, start, at) is { } name)
        {
            at = start + name.Length;
            return new Token(TokenType.Function, name);
        }

        // A minus after a number, a variable or ")" subtracts; elsewhere it is a sign. In "2*-3"
        // it follows "*", so it negates the 3.
        var followsValue = before is [.., { Type: TokenType.Number or TokenType.Variable } or { Closes: true }];
        return new Token(text[start] == '-' && !followsValue ? TokenType.NegativeSign : type, text[start..at]);
    }

    /// <summary>Letters directly before "(" name a function. Digits may end the name only if it is a known one, such as "atan2".</summary>
    private string? FunctionName(string text, int start, int lettersEnd)
    {
        var end = lettersEnd;
        while (end < text.Length && char.IsDigit(text[end]))
            end++;
        if (end == text.Length || text[end] != '(')
            return null;

        var name = text[start..end].ToLowerInvariant();
        // An unknown name of letters alone is returned too, so that CountArguments can report it;
        // "x2(" gives null and is read as the variable x and the number 2.
        return end == lettersEnd || functions.ContainsKey(name) ? name : null;
    }

    private TokenType Classify(char c) => c switch
    {
        _ when char.IsWhiteSpace(c) => TokenType.None,
        _ when char.IsLetter(c) => TokenType.Variable,
        _ when char.IsDigit(c) || c == '.' => TokenType.Number,
        ',' => TokenType.Comma,
        '(' or ')' => TokenType.Parenthesis,
        _ when operators.ContainsKey(c.ToString()) => TokenType.Operator,
        _ => throw new ArgumentException($"Wrong character: \"{c}\""),
    };

    // Open parentheses wait on a list instead of the call stack, so no nesting is too deep.
    private void CountArguments(List<Token> tokens)
    {
        var groups = Emptied(cache?.Groups);
        for (var i = 0; i < tokens.Count; i++)
        {
            var token = tokens[i];
            if (token.Type == TokenType.Function && !functions.ContainsKey(token.Value))
            {
                throw new ArgumentException($"the function \"{token.Value}\" is not supported, "
                    + "you can add your custom function by calling \"AddFunction()\" Method.");
            }

            if (token.Opens)
                groups.Add(new Group(i, Commas: 0));
            else if (token.Closes && groups.Count > 0)
                EndGroup(tokens, Pop(groups));
            else if (token.Type == TokenType.Comma && groups is [.., var group])
                groups[^1] = group with { Commas = group.Commas + 1 };
        }
        // Groups still open are counted as well; ShuntingYard reports the missing parenthesis.
        while (groups.Count > 0)
            EndGroup(tokens, Pop(groups));
    }

    private void EndGroup(List<Token> tokens, Group group)
    {
        if (group.Opening == 0 || tokens[group.Opening - 1] is not { Type: TokenType.Function } call)
            return;

        // In "max(1,pow(2,3),4)" pow has one comma and so two arguments, max has two and so three.
        // "min()" has none, because the next token closes.
        var count = tokens.ElementAtOrDefault(group.Opening + 1).Closes ? 0 : group.Commas + 1;
        var expected = functions[call.Value].NumArguments;
        if (expected != AnyNumber && expected != count)
            throw new ArgumentException($"function \"{call.Value}\"NumArguments mismatch! expect: {expected}, actual: {count}.");
        // Tokens are values, so the counted copy must replace the one in the list.
        tokens[group.Opening - 1] = call with { NumArguments = count };
    }

    /// <summary>An open parenthesis: its place among the tokens, and the commas met directly inside it.</summary>
    private readonly record struct Group(int Opening, int Commas);
}
