/*
 * Sorts integer lists by selection, bubble, insertion and quicksort variants, all working directly
 * on the caller's list. Most move items through the Swap helper, while the insertion sorts shift
 * them and write the saved item into the gap. The quicksorts' short overloads pass the whole index
 * range to recursive ones with inclusive bounds. Empty and one-item lists come back unchanged.
 */
namespace Duvrantel.Game.Util;

/// <summary>In-place ascending sorts of integer lists, each by its named method.</summary>
public static partial class CommonHelper
{
    public static void SelectSort(IList<int> list)
    {
        // Everything before i is final and no larger than the rest, so the last item needs no pass
        // of its own.
        for (int i = 0; i < list.Count - 1; i++)
        {
            int min = i;
            for (int j = i + 1; j < list.Count; j++)
            {
                if (list[j] < list[min])
                    min = j;
            }
            if (min != i)
                Swap(list, i, min);
        }
    }

    public static void BubbleSort(IList<int> list)
    {
        // Each pass carries the largest item of 0 to end up to end, so the next pass can stop one
        // place earlier.
        for (int end = list.Count - 1; end > 0; end--)
        {
            for (int j = 0; j < end; j++)
            {
                if (list[j + 1] < list[j])
                    Swap(list, j, j + 1);
            }
        }
    }

    public static void BubbleSortImprovedWithFlag(IList<int> list)
    {
        for (int end = list.Count - 1; end > 0; end--)
        {
            bool swapped = false;
            for (int j = 0; j < end; j++)
            {
                if (list[j + 1] < list[j])
                {
                    Swap(list, j, j + 1);
                    swapped = true;
                }
            }
            // A pass without a swap proves every neighbouring pair in order, so a sorted list
            // costs a single pass.
            if (!swapped)
                return;
        }
    }

    /// <summary>Passes alternate back-to-front and front-to-back over a range shrinking from both ends.</summary>
    public static void BubbleCocktailSort(IList<int> list)
    {
        int low = 0, high = list.Count - 1;
        bool swapped = true;
        while (swapped && low < high)
        {
            swapped = false;
            for (int j = high; j > low; j--)
            {
                if (list[j] < list[j - 1])
                {
                    Swap(list, j, j - 1);
                    swapped = true;
                }
            }
            // The backward pass has brought the smallest remaining item to low. For 2, 3, 1 it
            // gives 1, 2, 3, and the forward pass then finds nothing to swap.
            low++;
            if (!swapped)
                break;
            swapped = false;
            for (int j = low; j < high; j++)
            {
                if (list[j + 1] < list[j])
                {
                    Swap(list, j, j + 1);
                    swapped = true;
                }
            }
            high--;
        }
    }

    public static void InsertSort(IList<int> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            // The item is saved first because the shifting overwrites its slot.
            int item = list[i];
            int j = i - 1;
            // The index test must come first, since j reaches -1 when the item is smaller than all
            // before it.
            while (j >= 0 && list[j] > item)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    public static void InsertSortImprovedWithBinarySearch(IList<int> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            int item = list[i];
            int position = BinarySearchForInsertSort(list, 0, i - 1, i);
            // Shifting runs from the back so that no item is overwritten before it has been
            // copied.
            for (int j = i; j > position; j--)
                list[j] = list[j - 1];
            list[position] = item;
        }
    }

    /// <summary>
    /// The position among <paramref name="low"/> to <paramref name="high"/> (sorted) at which the item
    /// at <paramref name="index"/> belongs, after any equal items; a low index at or past the last
    /// item gives the last position, an empty range 0.
    /// </summary>
    public static int BinarySearchForInsertSort(IList<int> list, int low, int high, int index)
    {
        if (low >= list.Count - 1)
            return list.Count - 1;
        if (high < 0)
            return 0;
        int item = list[index];
        while (low <= high)
        {
            int middle = low + (high - low) / 2;
            // Equal items send the search right. Placing 3 among 1, 3, 3, 5 tries positions 1, 2
            // and 3 and returns 3, just before the 5.
            if (item < list[middle])
                high = middle - 1;
            else
                low = middle + 1;
        }
        return low;
    }

    public static void QuickSortStrict(IList<int> list) => QuickSortStrict(list, 0, list.Count - 1);

    /// <summary>Quicksort with the first item of a range as pivot.</summary>
    public static void QuickSortStrict(IList<int> list, int low, int high)
    {
        if (low >= high)
            return;
        int pivot = list[low];
        int store = low;
        // Items from low + 1 to store are below the pivot, those after store up to i - 1 are not.
        // For 3, 5, 1, 4 the loop leaves 3, 1, 5, 4 with store at 1, and the final swap gives 1,
        // 3, 5, 4.
        for (int i = low + 1; i <= high; i++)
        {
            if (list[i] < pivot)
                Swap(list, ++store, i);
        }
        Swap(list, low, store);
        QuickSortStrict(list, low, store - 1);
        QuickSortStrict(list, store + 1, high);
    }

    public static void QuickSortRelax(IList<int> list) => QuickSortRelax(list, 0, list.Count - 1);

    /// <summary>Quicksort around the middle item with a two-sided partition.</summary>
    public static void QuickSortRelax(IList<int> list, int low, int high)
    {
        if (low >= high)
            return;
        int pivot = list[low + (high - low) / 2];
        int i = low, j = high;
        while (i <= j)
        {
            // Both scans stop at items equal to the pivot, which keeps them inside the range
            // without an index test.
            while (list[i] < pivot)
                i++;
            while (list[j] > pivot)
                j--;
            if (i <= j)
                Swap(list, i++, j--);
        }
        // Here j is below i; items up to j are at most the pivot and those from i on at least the
        // pivot. One item equal to the pivot may lie between them, already in place.
        QuickSortRelax(list, low, j);
        QuickSortRelax(list, i, high);
    }

    public static void QuickSortRelaxImproved(IList<int> list) => QuickSortRelaxImproved(list, 0, list.Count - 1);

    /// <summary>As <see cref="QuickSortRelax(IList{int}, int, int)"/>, the pivot itself placed between the sides and left out of both.</summary>
    public static void QuickSortRelaxImproved(IList<int> list, int low, int high)
    {
        if (low >= high)
            return;
        int middle = low + (high - low) / 2;
        // The pivot waits at high, outside the partitioned part, until its final place is known.
        Swap(list, middle, high);
        int pivot = list[high];
        int i = low, j = high - 1;
        while (i <= j)
        {
            while (i <= j && list[i] < pivot)
                i++;
            // The index test is needed because the pivot is not among the scanned items: if all
            // are larger, j runs down to low - 1.
            while (i <= j && list[j] > pivot)
                j--;
            if (i <= j)
                Swap(list, i++, j--);
        }
        // Now i is the first place not below the pivot, or high itself if all are smaller, so this
        // swap puts the pivot between the two sides.
        Swap(list, i, high);
        QuickSortRelaxImproved(list, low, i - 1);
        QuickSortRelaxImproved(list, i + 1, high);
    }
}
