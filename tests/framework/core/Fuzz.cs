namespace Korvath.Tests.Framework;

/// <summary>Repeatable garbage that stays close enough to a valid input to get past the first checks.</summary>
internal static class Fuzz
{
    public static IEnumerable<string> Texts(string valid, int count) =>
        Mutations(valid.ToCharArray(), count).Select(text => new string(text));

    public static IEnumerable<T[]> Mutations<T>(T[] valid, int count)
    {
        var random = new Random(7);
        for (var i = 0; i < count; i++)
        {
            var mutant = (i % 4 == 0 ? random.GetItems(valid, random.Next(30)) : valid).ToList();
            for (var edits = random.Next(1, 5); edits > 0 && mutant.Count > 0; edits--)
            {
                var at = random.Next(mutant.Count);
                if (random.Next(3) > 0)
                    mutant.RemoveAt(at);
                if (random.Next(3) > 0)
                    mutant.Insert(at, valid[random.Next(valid.Length)]);
            }
            yield return [.. mutant];
        }
    }

    /// <summary>Fails if an input is refused with any error but the expected ones.</summary>
    public static void Check(string input, Action<string> read, params Type[] expected)
    {
        var error = Record.Exception(() => read(input));
        Assert.True(error is null || expected.Contains(error.GetType()), $"{input} gave {error}");
    }
}
