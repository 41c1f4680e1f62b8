namespace Tellimo.Vomo;

/// <summary>Two values that can be changed afterwards.</summary>
public class Tuple<TA, TB>(TA a, TB b)
{
    public TA A { get; set; } = a;

    public TB B { get; set; } = b;
}

/// <summary>Three values that can be changed afterwards.</summary>
public class Tuple<TA, TB, TC>(TA a, TB b, TC c) : Tuple<TA, TB>(a, b)
{
    public TC C { get; set; } = c;
}

/// <summary>Four values that can be changed afterwards.</summary>
public class Tuple<TA, TB, TC, TD>(TA a, TB b, TC c, TD d) : Tuple<TA, TB, TC>(a, b, c)
{
    public TD D { get; set; } = d;
}
