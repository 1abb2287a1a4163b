/*
 * Checks delivery of messages and links by inserting rows as an operator would and noting what
 * successive launches hear. Delivery is remembered per installation, so relaunching "first" yields
 * only its token, while "second" still gets everything.
 */
namespace Quirkvat.Services.Tests;

public sealed class MessagingTests : ServicesTest
{
    [Fact]
    public void Messages_and_links_reach_each_installation_once_and_only_on_its_topics()
    {
        // Creates the file and its tables, which the insert needs. This device stays pumped, but
        // never asks for permission or subscribes.
        Launch();
        Sql(
            """
            INSERT INTO messages (link) VALUES ('quirkvat://hello');
            INSERT INTO messages (topic, title, data) VALUES ('mine', 'News', '{"coins":5}'), ('theirs', 'Secret', NULL);
            """
        );

        string[] everything = ["token", "quirkvat://hello", "mine News 5"];
        Assert.Equal(everything, Listen(Launch()));
        Assert.Equal(["token"], Listen(Launch()));
        Assert.Equal(everything, Listen(Launch("second")));

        List<string> Listen(EmbeddedServices device)
        {
            var heard = new List<string>();
            // Handlers are attached before permission is asked for, so the events those requests
            // set off are heard.
            device.Messaging.TokenReceived += _ => heard.Add("token");
            device.Messaging.LinkReceived += heard.Add;
            device.Messaging.MessageReceived += message =>
                heard.Add($"{message.From} {message.Notification!.Title} {message.Data["coins"]}");
            Await(device.Messaging.RequestPermission());
            Await(device.Messaging.Subscribe("mine"));
            return heard;
        }
    }
}
