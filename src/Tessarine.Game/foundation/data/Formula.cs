namespace Tessarine.Game.Foundation;

/// <summary>Works out arithmetic written as text.</summary>
public static class Formula
{
    public static double getValue(string expression) => DataFormula.Eval(expression);
}
