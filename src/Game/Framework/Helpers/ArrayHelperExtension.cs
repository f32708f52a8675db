namespace Game.Framework.Helpers;

/// <summary>Queries on arrays. Ties always go to the earlier element.</summary>
public static class ArrayHelperExtension
{
    public static T? Find<T>(this T[] array, Predicate<T> condition) => Array.Find(array, condition);

    public static T[] FindAll<T>(this T[] array, Predicate<T> condition) => Array.FindAll(array, condition);

    public static T? GetMax<T, TKey>(this T[] array, Func<T, TKey> selector) => array.Length == 0 ? default : array.MaxBy(selector);

    public static T? GetMin<T, TKey>(this T[] array, Func<T, TKey> selector) => array.Length == 0 ? default : array.MinBy(selector);

    public static void OrderAscending<T, TKey>(this T[] array, Func<T, TKey> selector) =>
        array.OrderBy(selector).ToArray().CopyTo(array, 0);

    public static void OrderDescending<T, TKey>(this T[] array, Func<T, TKey> selector) =>
        array.OrderByDescending(selector).ToArray().CopyTo(array, 0);

    /// <summary>The selected values that are not null. No extension method, which would hide the standard one.</summary>
    public static TResult[] Select<T, TResult>(T[] array, Func<T, TResult?> selector) => [.. array.Select(selector).OfType<TResult>()];
}
