using System.Linq.Expressions;

namespace Tessarine.Game.Foundation;

/// <summary>Names a member for a developer's log line.</summary>
public static class DataContainer
{
    public static string getVarName<T>(Expression<Func<T>> expression) => ((MemberExpression)expression.Body).Member.Name;
}
