/*
 * Keeps the ordered list of repair firms and a cursor into it, held both as an index and as the
 * company itself. RepairMode reads the company for prices and hiring, and counts running repairs
 * under the index. SelectNext and SelectPrev move both together through Get.
 */
namespace Brindlemoor.Game.Hazards;

/// <summary>The firms the phone can reach, and which of them the next repair hires.</summary>
public sealed class RepairCompanyList : Behaviour
{
    public static RepairCompanyList Me { get; private set; } = null!;

    public List<RepairCompany> AvibleCompany = [];

    private int selectedCompanyID;
    private RepairCompany? selectedToHire;

    public int SelectedCompanyID
    {
        get => selectedCompanyID;
        // An index past the end wraps, so 4 among 3 firms becomes 1; with an empty list % would
        // divide by zero.
        set => selectedCompanyID = AvibleCompany.Count == 0 ? value : value % AvibleCompany.Count;
    }

    public RepairCompany? SelectedToHire
    {
        get
        {
            if (AvibleCompany.Count == 0)
            {
                Log.Error("Empty RepairCompanyList, Attach companies in inspector");
                return null;
            }
            return selectedToHire ??= AvibleCompany[0];
        }
    }

    /// <summary>The company that many places from the selected one, round the list.</summary>
    public RepairCompany? Get(int positionModifier, bool setToHire = false)
    {
        if (AvibleCompany.Count == 0)
            return null;
        var index = selectedCompanyID + positionModifier;
        // In C# % keeps a negative sign, so the index is raised first: with 3 firms, 0 - 1 becomes
        // 2.
        while (index < 0)
            index += AvibleCompany.Count;
        index %= AvibleCompany.Count;
        if (setToHire)
        {
            selectedCompanyID = index;
            selectedToHire = AvibleCompany[index];
            Log.Info($"Selected Company ID: {index}");
        }
        return AvibleCompany[index];
    }

    public RepairCompany? SelectNext() => Get(+1, true);

    public RepairCompany? SelectPrev() => Get(-1, true);

    public int IndexOf(RepairCompany? company) => company is null ? -1 : AvibleCompany.IndexOf(company);

    protected override void OnCreate() => Me = this;
}
