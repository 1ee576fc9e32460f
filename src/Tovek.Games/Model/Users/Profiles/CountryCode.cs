/*
 * Names the countries a profile can state, without explicit numbers, so the place of a code in the
 * list is its value.
 */
namespace Tovek.Games.Data.Users.Profiles;

/// <summary>The ISO 3166 codes of the countries, which travel by their position in this list.</summary>
public enum CountryCode
{
    /// <summary>
    /// Being 0, this is also what a profile holds until a country is set.
    /// </summary>
    Unknown,
    /// <summary>
    /// AD is 1, AZ 11 and BA 12; a code inserted among them would shift the number of those after
    /// it.
    /// </summary>
    AD, AE, AF, AG, AL, AM, AO, AR, AT, AU, AZ,
    BA, BB, BD, BE, BF, BG, BH, BI, BJ, BN, BO, BR, BS, BT, BW, BY, BZ,
    CA, CD, CF, CG, CH, CI, CL, CM, CN, CO, CR, CU, CV, CY, CZ,
    DE, DJ, DK, DM, DO, DZ,
    EC, EE, EG, ER, ES, ET,
    FI, FJ, FM, FR,
    GA, GB, GD, GE, GH, GM, GN, GQ, GR, GT, GW, GY,
    HN, HR, HT, HU,
    ID, IE, IL, IN, IQ, IR, IS, IT,
    JM, JO, JP,
    KE, KG, KH, KI, KM, KN, KP, KR, KW, KZ,
    LA, LB, LC, LI, LK, LR, LS, LT, LU, LV, LY,
    MA, MC, MD, ME, MG, MH, MK, ML, MM, MN, MR, MT, MU, MV, MW, MX, MY, MZ,
    NA, NE, NG, NI, NL, NO, NP, NR, NZ,
    OM,
    PA, PE, PG, PH, PK, PL, PT, PW, PY,
    QA,
    RO, RS, RU, RW,
    SA, SB, SC, SD, SE, SG, SI, SK, SL, SM, SN, SO, SR, SS, ST, SV, SY, SZ,
    TD, TG, TH, TJ, TL, TM, TN, TO, TR, TT, TV, TZ,
    UA, UG, US, UY, UZ,
    VC, VE, VN, VU,
    WS,
    YE,
    ZA, ZM, ZW,
}
