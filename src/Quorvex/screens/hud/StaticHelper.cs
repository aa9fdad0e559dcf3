using System.Collections;

namespace Quorvex.Screens;

/// <summary>Splits numbers for displays that show a picture for each digit.</summary>
public static class StaticHelper
{
    /// <summary>The decimal digits of a number that is not negative, from the left.</summary>
    public static Digits GetDigits(int source) => new(Math.Max(0, source));

    /// <summary>Its own enumerator, so that showing the score at each slash makes no garbage.</summary>
    public struct Digits(int number) : IEnumerable<int>, IEnumerator<int>
    {
        private long place;

        public readonly int Current => (int)(number / place % 10);

        readonly object IEnumerator.Current => Current;

        public readonly Digits GetEnumerator() => new(number);

        public bool MoveNext()
        {
            if (place == 0)
            {
                place = 10;
                while (place <= number)
                {
                    place *= 10;
                }
            }

            var hasMore = place > 1;
            place /= hasMore ? 10 : 1;
            return hasMore;
        }

        public void Reset() => place = 0;

        public readonly void Dispose()
        {
        }

        readonly IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

        readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
