/*
 * Tests the MathematicalExpression evaluator: results, error messages, added functions and
 * resistance to garbage. Evaluates runs each text with and without the cache, which must agree.
 * Variables is shared by the tests and only read by them.
 */
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public class ExpressionTests
{
    private static readonly Dictionary<string, float> Variables = new() { ["x"] = 0.25f };

    /// <summary>
    /// Operators of equal rank group from the left, so 8-3-2 is 3 and 8/4/2 is 1. A remainder keeps
    /// the sign of its left side, round(2.5) goes to the even 2, and function names ignore case.
    /// </summary>
    [Theory]
    [InlineData("1+2*3", 7), InlineData("(1+2)*3", 9), InlineData("8-3-2", 3), InlineData("8/4/2", 1), InlineData("-7%3", -1)]
    [InlineData("2*-3+1", -5), InlineData("3 - -2", 5), InlineData("-(2+3)", -5), InlineData("--3", 3), InlineData("2 -3", -1)]
    [InlineData("abs(x-1)", 0.75), InlineData("max(1, min(5, (9)), -3)", 5), InlineData("min()", 0), InlineData("POW(2, 10)", 1024)]
    [InlineData("round(2.5)+.5", 2.5), InlineData("atan2(0, -1)", Math.PI), InlineData("x1", 1), InlineData("x1(2)", 2)]
    public void Evaluates(string text, float value)
    {
        Assert.Equal(value, new MathematicalExpression().Evaluate(text, Variables));
        Assert.Equal(value, new MathematicalExpression(doCache: true).Evaluate(text, Variables));
    }

    /// <summary>
    /// A minus may stand before a number but a plus may not. A space before the bracket makes "sin"
    /// a variable. ThrowsAny is used because some refusals are subclasses of ArgumentException.
    /// </summary>
    [Theory]
    [InlineData("pow(2)", "function \"pow\"NumArguments mismatch! expect: 2, actual: 1."), InlineData("foo(1)", "\"foo\" is not supported")]
    [InlineData("sin(1", "Mismatched parentheses"), InlineData("2 $ 3", "Wrong character: \"$\""), InlineData("sin (0)", "variable: sin,")]
    [InlineData("+3", "out of range"), InlineData("1+2)", "out of range"), InlineData("", "out of range")]
    public void SaysWhatIsWrong(string text, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<ArgumentException>(() => new MathematicalExpression().Evaluate(text)).Message);

    [Fact]
    public void AnAddedFunctionBelongsToItsInstance()
    {
        var calculator = new MathematicalExpression();
        // The name is stored trimmed and in lower case, which is why adding "twice" collides with
        // it. With force the new function replaces the old, giving 2 * 4 = 8.
        calculator.AddFunction(" Twice ", 1, x => x[0]);
        Assert.Throws<InvalidOperationException>(() => calculator.AddFunction("twice", 1, x => 0));
        calculator.AddFunction("twice", 1, x => 2 * x[0], force: true);
        Assert.Equal(8, calculator.Evaluate("twice(4)"));
        Assert.Throws<ArgumentException>(() => new MathematicalExpression().Evaluate("twice(4)"));
    }

    [Fact]
    public void GarbageAndDeepNestingLeaveAnInstanceUsable()
    {
        // One caching instance takes every text, so state left behind by a failed evaluation would
        // spoil a later one.
        var calculator = new MathematicalExpression(doCache: true);
        Type[] refusals = [typeof(ArgumentException), typeof(ArgumentOutOfRangeException), typeof(FormatException)];
        foreach (var text in Fuzz.Texts("max(1.5, -x, atan2(2 % 3, (4 / 5))) * abs(-6)", 10_000))
            Fuzz.Check(text, it => calculator.Evaluate(it, Variables), refusals);
        // Evaluating 100,000 nested calls would overflow the stack if each level took a recursive
        // call.
        Assert.Equal(1, calculator.Evaluate(string.Concat(Enumerable.Repeat("abs(", 100_000)) + "-1" + new string(')', 100_000)));
    }
}
