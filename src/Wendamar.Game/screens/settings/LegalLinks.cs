namespace Wendamar;

/// <summary>The row of links to the privacy policy and the terms.</summary>
static class LegalLinks
{
    public static Node Build(Node parent)
    {
        var row = parent.Row(spacing: 14).Sized(0, 44);
        row.Link("Privacy Policy", 180).OnClick(LegalPages.PrivacyClicked);
        row.Link("Terms of Service", 200).OnClick(LegalPages.TermClicked);
        return row;
    }
}
