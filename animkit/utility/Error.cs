/*
 * Builds exceptions without throwing them, so callers write "throw Error.NoElements()" and the
 * compiler sees that the path ends there.
 */
namespace Glimmerdeep.Utility;

/// <summary>Makes the library's argument and sequence errors, for the caller to throw.</summary>
public static class Error
{
    /// <summary>
    /// The name goes before the message, the reverse of ArgumentException's constructor.
    /// </summary>
    public static Exception ArgumentNull(string argumentName, string message = "") =>
        new ArgumentNullException(argumentName, message);

    public static Exception ArgumentOutOfRange(string argumentName) => new ArgumentOutOfRangeException(argumentName);

    public static Exception MoreThanOneElement() =>
        new InvalidOperationException("Sequence contains more than one element");

    /// <summary>
    /// For searches with a condition; MoreThanOneElement is for the sequence as a whole.
    /// </summary>
    public static Exception MoreThanOneMatch() =>
        new InvalidOperationException("Sequence contains more than one matching element");

    public static Exception NoElements() => new InvalidOperationException("Sequence contains no elements");

    public static Exception NoMatch() => new InvalidOperationException("Sequence contains no matching element");

    public static Exception NotSupported() => new NotSupportedException();
}
