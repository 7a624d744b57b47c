namespace Plon.Game;

public sealed partial class SFVantrelServer
{
    private const int CountryCodeLength = 2;

    private string _country = "US";
    private bool _gotCountry;

    public bool HasCountry => _gotCountry;

    public string GetCountryCode() => _country;

    public void SendCountryRequest()
    {
        if (SFServerParams.GetInstance()?.LocationServiceIp is { Length: > 0 } address)
        {
            StartRoutine(LookUpCountry(address));
        }
    }

    private IEnumerable<Wait> LookUpCountry(string address)
    {
        using (WebRequest request = WebRequest.Get(address))
        {
            while (!request.IsDone)
            {
                yield return Wait.Frame;
            }

            if (!TryTakeCountry(request))
            {
                LogAnswer();
                _country = SFCountryCodes.Get2LetterIsoCodeFromSystemLanguage();
            }
        }

        SFDebug.Log("got country from ip=" + _country);
        _gotCountry = true;
    }

    private bool TryTakeCountry(WebRequest request)
    {
        if (request.Error is { } error)
        {
            SFDebug.Log("failed to get country from ipinfo");
            SFDebug.Log(error);
            return false;
        }

        if (request.Body is not { Length: > 0 } body)
        {
            return true;
        }

        _country = System.Text.Encoding.UTF8.GetString(body).Trim();
        LogAnswer();
        return _country.Length == CountryCodeLength;
    }

    private void LogAnswer() => SFDebug.Log($"got country id from ipinfo={_country} length={_country.Length}");
}
