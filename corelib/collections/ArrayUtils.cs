namespace CorvaneExtra;

/// <summary>Functions on two-dimensional arrays.</summary>
public static class ArrayUtils
{
    /// <summary>Maps a grid row by row; without a conversion the new grid holds default values.</summary>
    public static TResult[,] Convert<T, TResult>(T[,] arr, Func<T, TResult>? conversion = null)
    {
        var result = new TResult[arr.GetLength(0), arr.GetLength(1)];
        if (conversion is null)
            return result;

        for (var row = 0; row < arr.GetLength(0); row++)
        {
            for (var column = 0; column < arr.GetLength(1); column++)
                result[row, column] = conversion(arr[row, column]);
        }
        return result;
    }
}
