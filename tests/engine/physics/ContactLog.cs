/*
 * Records contact and trigger reports for tests to compare. Contacts are written as "enter" and
 * "exit" and triggers as "in" and "out", in one list, so their order relative to each other is
 * kept too.
 */
namespace Quirkvat.Engine.Tests;

/// <summary>Writes down the reports that its object gets.</summary>
public sealed class ContactLog : Component
{
    /// <summary>Entries and exits, each with the other object's name.</summary>
    public List<string> Changes { get; } = [];
    public List<Contact> Entries { get; } = [];
    /// <summary>
    /// Counts contacts and triggers together, one for each report.
    /// </summary>
    public int Stays { get; private set; }
    /// <summary>
    /// Called for contacts only, after the entry is recorded, so it may disable or destroy the
    /// object without losing the entry.
    /// </summary>
    public Action<Contact>? Entered { get; init; }

    protected override void OnContactEnter(in Contact contact)
    {
        Changes.Add($"enter {contact.Other.Owner}");
        Entries.Add(contact);
        Entered?.Invoke(contact);
    }

    protected override void OnContactStay(in Contact contact) => Stays++;

    protected override void OnContactExit(in Contact contact) => Changes.Add($"exit {contact.Other.Owner}");

    protected override void OnTriggerEnter(Collider other) => Changes.Add($"in {other.Owner}");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Changes.Add($"out {other.Owner}");
}
