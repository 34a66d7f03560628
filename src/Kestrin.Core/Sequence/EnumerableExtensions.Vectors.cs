/*
 * Adds up and averages vectors, either taken directly or read from items through a function. The
 * overloads without a function pass an identity one to those with it, which hand Total the
 * addition of their vector type. Total returns sum and count from a single enumeration, so a mean
 * reads a lazy source once. The weighted float mean keeps its own loop.
 */
namespace Kestrin;

// Sums and means. The mean of nothing is NaN.
public static partial class EnumerableExtensions
{
    public static Vector2 Sum(this IEnumerable<Vector2> list) => list.Sum(static vector => vector);

    public static Vector3 Sum(this IEnumerable<Vector3> list) => list.Sum(static vector => vector);

    public static Vector2 Sum<T>(this IEnumerable<T> list, Func<T, Vector2> func) => Total(list, func, Vector2.Add).sum;

    public static Vector3 Sum<T>(this IEnumerable<T> list, Func<T, Vector3> func) => Total(list, func, Vector3.Add).sum;

    public static Vector2 Average(this IEnumerable<Vector2> list) => list.Average(static vector => vector);

    public static Vector3 Average(this IEnumerable<Vector3> list) => list.Average(static vector => vector);

    public static Vector2 Average<T>(this IEnumerable<T> list, Func<T, Vector2> func)
    {
        var (sum, count) = Total(list, func, Vector2.Add);
        // The count becomes a float here, so an empty sequence divides zero by zero without
        // throwing.
        return sum / count;
    }

    public static Vector3 Average<T>(this IEnumerable<T> list, Func<T, Vector3> func)
    {
        var (sum, count) = Total(list, func, Vector3.Add);
        return sum / count;
    }

    /// <summary>The weighted mean. Weights are taken as they come, negative ones too.</summary>
    public static float Average<T>(this IEnumerable<T> list, Func<T, float> valueFunc, Func<T, float> weightFunc)
    {
        var sum = 0f;
        var total = 0f;
        foreach (var item in list)
        {
            var weight = weightFunc(item);
            total += weight;
            sum += weight * valueFunc(item);
        }
        // Values 2 and 5 with weights 1 and 3 give 17 / 4 = 4.25. Weights that cancel out, such as
        // 1 and -1, divide by zero and give an infinity or NaN.
        return sum / total;
    }

    /// <summary>
    /// Addition is passed in because the struct constraint alone offers no plus operator.
    /// </summary>
    private static (TVector sum, int count) Total<T, TVector>(
        IEnumerable<T> list, Func<T, TVector> func, Func<TVector, TVector, TVector> add) where TVector : struct
    {
        // The default is the zero vector, which is also the sum of an empty sequence.
        var sum = default(TVector);
        var count = 0;
        foreach (var item in list)
        {
            sum = add(sum, func(item));
            count++;
        }
        return (sum, count);
    }
}
