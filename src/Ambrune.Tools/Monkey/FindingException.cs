namespace Ambrune.Tools.Monkey;

/// <summary>Carries a finding out of whatever the monkey was in the middle of.</summary>
internal sealed class FindingException(Finding finding) : Exception(finding.What)
{
    public Finding Finding => finding;
}
