/// <summary>The school's way to write to support.</summary>
public sealed class MailController : SingletonBehavior<MailController>
{
    const string subject = "Report With Brightspire";

    public void Send() => MailUtils.WriteToSupport(subject);
}
