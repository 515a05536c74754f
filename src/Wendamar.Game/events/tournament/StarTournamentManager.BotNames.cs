/*
 * Holds the pool of names for the tournament's generated opponents, as one block of text that is
 * split into a list when the class is first used. A name is more than a label: StarTournamentBot
 * derives its seed from it, so changing even one letter or its case gives that bot another seed.
 */
namespace Wendamar;

// What the opponents are called: names that players might choose, then names that they might have left as offered.
sealed partial class StarTournamentManager
{
    /// <summary>
    /// The raw text loses the indentation of its closing quotes, and the line breaks next to the
    /// quotes are not part of it, so each line begins and ends with a name. Split cuts at every
    /// single space and line feed and drops no empty pieces: a double space, a blank line or a
    /// space at a line's end would add an empty name. For the same reason a name cannot contain a
    /// space, and the source needs plain line feeds, or a carriage return would stick to the last
    /// name of each line. The list keeps the text's order, so an inserted name shifts the index of
    /// those after it.
    /// </summary>
    public static readonly IReadOnlyList<string> BOT_NAMES =
        """
        Aaron Abby Abel Ada Adam Adele Aditi Adrian Agnes Ahmed Aiden Aiko Aisha Akira akira84 Alan Alba Albert Alec
        Alexa Alfie Ali Alice Alice1987 Alina Alma Amara amara1973 Amber Amelia Amir Amy Ana Anders André Andrea Andrea9
        Angus Anika Anita Annie Anton April Archie Ari Arjun Arlo Arthur Asha Astrid Aubrey aubrey11 Audrey AuntieDot
        AuntieFran AuntieKim AuntieLiz AuntieRose AuntieViv Aurora Austin Ava Axel Ayla Bailey Barbara Barry Basil
        Beatrice Becky Bella Ben Bernard Bernard51 Beth Betty Bianca Bill Björn Blake Bobby bobby1962 Bonnie Boris
        BraveAcorn bravefox3 braveotter23 BraveWren BreezyAcorn BreezyHeron BreezyKoala BreezyOtter BreezyPanda
        breezypebble36 Brenda Brian Bridget Brooke Bruno Bryce Caleb Caleb62 Callum Camila CaptainDot CaptainJan
        CaptainLiz CaptainMeg CaptainPat CaptainRose CaptainViv Cara Carl Carlos Carlos79 Carmen carmen7 Carol Casey
        Cathy Cecilia Cedric Celia Céline Charlie Chen Chen76 Chiara Chloé Chris Cindy Claire Clara Claude claude68 Cleo
        CleverAcorn CleverFinch cleverfinch38 CleverFox CleverMoth CleverPanda Clive Cody Colin Connie Cora cozybadger11
        CozyFox cozyheron46 CozyMango CozyMaple CozyOwl CozyPebble CozyQueen CozyTeacup Craig Curtis Cyrus Daisy Dale
        Damian Dana Daniel Dante Daphne Dara Darius Dave Dawn Dean Debbie Delia Denise Derek Dev Diana Diego Dina Dmitri
        Dolly Donna Dora Doris Doug Duncan DustyAce dustyace49 DustyClover DustyComet DustyFern dustyfern52 DustyFox
        DustyMaple dustymaple33 DustyMoth DustyPebble DustyPepper DustyTeacup Dylan Eddie Edgar Edgar10 Edith edith12
        Eileen Elaine Elena Eli Elif Eliza Ella Ellen Elliot Élodie Elsa Emeka Emil Emily Emily74 Emma Enzo Enzo1984
        Eric Erin Esme Esther Ethan Eva Evan Evelyn Ezra Fabio Faith Farah Fatima Faye Felix Fern Finn Fiona Fiona1966
        Fleur Flora Frances François Frank Fred Freya Frida Frida1958 FuzzyComet FuzzyHeron FuzzyPebble fuzzypebble26
        fuzzypepper27 FuzzyQueen FuzzyTulip Gabby Gabriel Gail Gail65 Gail77 Gary Gavin Gemma George Georgia Gerald Gina
        Giulia Glen Gloria GoldenAcorn GoldenBadger GoldenComet GoldenFox GoldenHeron GoldenMoth Gordon Grace Graham
        GranPat GranSue GranViv Greg Greta Gus Gwen Hana Hank Hannah Hans HappyAcorn HappyBadger HappyMoth HappyPanda
        Harold Harper Harriet Harry Hassan Hazel Heather Heather1966 Hector Heidi Helen Henry Hilda Hiro Holly Hope
        Howard Hugo Hugo59 Ian Ibrahim Ida Igor Ilse Imani Imogen imogen1956 Indira Inés Ingrid Irene Iris Isaac Isabel
        Isla ItsDot ItsJo ItsKim ItsLou ItsMeg Ivan Ivy Jack Jackie Jade Jamal James Jamie Janet janet8 Jasmine Jason
        Jasper Javier Jean Jeff Jenny Jerome Jess Jill Jin Joan Joel Johan JollyAcorn JollyMoth jollymoth13 jollyotter42
        JollyPanda JollyQueen JollyTeacup jollyteacup27 Jonas Jordan Jörg José Josie Joy Juan Judith Jules Julia June
        June50 Justin JustJan JustLiz JustRose Kai Kamal Kara Karen Karim Karl Kate Katya Kayla Keiko Keith Kelly Kenji
        Kevin Kiara Kim Kiran Kirsten Klaus Kofi Kyle Lana Lara lara6 Lars Laura Layla Leah Leila Leila66 Lena Leo Leon
        Leslie Lewis Liam Lila Lily Linda Lionel lionel52 Lisa Liv Logan Lola Lorna Lottie Louis Luca Luca84 Lucía
        luckycomet48 luckyfinch12 luckykoala40 LuckyMango Lucy lucy83 Luis Luis84 Luke Luna Lydia Lynn Mabel Maddie
        Maeve Magda magda8 Maggie Malik Mandy Marco Margot Maria Marina Marina72 Mark Marta Martin Mason Mateo Matilda
        Max Maya Maya87 Megan Mei Mei61 Melissa merryfinch17 MerryFox merrypebble59 merrytulip6 Mia Miguel Mika Mike
        Mila Miles Millie Milo Mina mina10 MintyAce MintyAcorn MintyBiscuit MintyMaple MintyPanda MintyTulip MintyWren
        Miriam MistyAcorn MistyComet MistyKoala MistyPebble MistyTeacup Molly Mona Monica Morgan Murray Myra Myra1985
        Nadia NanaJo NanaKim NanaLiz NanaLou NanaPat Nancy Naomi Natalie Nathan Neil Nell Nia Nick nick1960 Nicole Nigel
        Nikhil Nils nimblefinch26 NimbleOtter nimblepanda41 NimblePepper NimbleTulip nimbletulip50 Nina Noah Noémie Noor
        Nora Norman Odette Olaf Olga Olga62 Olive Oliver Oliver52 Olivia Omar Opal Orla Oscar Oscar81 Otis Otto Owen
        Pablo Paige Pam Paolo Paolo1981 Patrick Patty Paul Paula Pearl Pedro Peggy Penny Percy Percy4 Peter Petra Phil
        phil1965 Phoebe Pia Pierre Piotr Pippa Polly Poppy Priya Quentin QuietAcorn QuietKoala QuietMango QuietOtter
        QuietPepper QuietTeacup Quincy Quinn Rachel Rafael Rahul Ralph Ramón Ramona Ravi Ray Rebecca Reggie Remy Renée
        Rex Rhys Ricardo Riley Riley11 Rita Robin Roger Rohan Roman Ronnie Rory Rosa Rosie Ross Rowan Roy Ruby Rufus
        Rufus85 RustyBee RustyClover RustyTeacup rustytulip40 RustyWren Ruth Ryan Sabine Sadie Sakura Sally Sam Samir
        Sandra Sanjay Sara Sasha Scott Sean Selma Sergio Seth Shane Sharon Sheila Sheila12 Shirley Sienna SilverComet
        silverfinch20 SilverHeron silverkoala15 SilverMango silvermaple50 Silvia Silvia55 Simon Skye sleepyace11
        SleepyAcorn SleepyMaple sleepyotter47 SleepyPepper SleepyQueen SleepyTeacup Sofia Sonia Sophie Søren Stacy
        Stacy70 Stan Stefan Stefan5 Stella Steve Sue Suki SunnyAcorn sunnyheron54 SunnyOtter SunnyOwl Susan Sven
        SwiftComet swiftkoala33 Sybil Talia Tamara Tanya Tara Tariq Ted Teresa Terry terry58 Tess Thea Theo Thomas Tilly
        Tim Tina TinyAce TinyBadger TinyBiscuit TinyHeron TinyMoth TinyPepper tinypepper13 Toby Todd Tom Tony Tracy
        tracy52 Trevor Trevor1971 Trudy Tyler Ulla Uma Umar Una una1962 Ursula ursula5 Valerie Vanessa VelvetAce
        VelvetComet VelvetFinch VelvetFox velvetmaple11 VelvetPebble VelvetQueen Vera Vicky Victor Vikram Vince Viola
        Violet Vivian Vivian1976 Wade Walter Wanda Warren Wayne Wei Wendy Wendy9 Wes WildAcorn WildBadger WildMango
        WildMoth wildowl57 WildTulip Will Willow Wilma Winnie WittyBee WittyFern WittyFinch WittyKoala WittyMoth
        wittytulip20 Wyatt Xander Xavier Xena Ximena Yara Yara84 Yasmin Yoko Yuki Yusuf Yvonne Zach Zadie Zain zain1969
        Zara Zeke Zita Zoë Zora zora77
        Player_786146 Player_156948 Player_999546 Player_745300 Player_293928 Player_429083 Player_252334 Player_525739
        Player_815607 Player_535082 Player_716228 Player_329244 Player_501885 Player_419093 Player_493207 Player_405556
        Player_874695 Player_871869 Player_846110 Player_137471 Player_370165 Player_483621 Player_482971 Player_985031
        Player_314164 Player_958576 Player_636001 Player_813422 Player_782080 Player_396015 Player_121101 Player_433889
        Player_864497 Player_303221 Player_933017 Player_647593 Player_136461 Player_894631 Player_952579 Player_803607
        Player_767786 Player_912394 Player_432476 Player_867759 Player_688228 Player_771704 Player_299389 Player_203086
        Player_328485 Player_969246 Player_745766 Player_458606 Player_829301 Player_823841 Player_129788 Player_228308
        Player_321242 Player_578272 Player_650838 Player_713594 Player_335361 Player_603670 Player_282442 Player_429452
        Player_650935 Player_487392 Player_990391 Player_790235 Player_718626 Player_707252 Player_233112 Player_457996
        Player_650535 Player_490959 Player_403921 Player_528918 Player_328835 Player_956899 Player_633470 Player_646221
        Player_107904 Player_120381 Player_865057 Player_650823 Player_871107 Player_766714 Player_979138 Player_417660
        Player_860656 Player_436042 Player_749922 Player_528170 Player_525043 Player_767532 Player_576854 Player_966996
        Player_858416 Player_994797 Player_817836 Player_173249 Player_713989 Player_552870 Player_903868 Player_255706
        Player_991932 Player_609018 Player_781283 Player_574134 Player_600034 Player_798115 Player_985164 Player_133777
        Player_601458 Player_107134 Player_529659 Player_301981 Player_335088 Player_456969 Player_362358 Player_230971
        Player_153966 Player_962796 Player_874426 Player_953796 Player_108732 Player_713627 Player_422109 Player_392069
        Player_457750 Player_838903 Player_144552 Player_234890 Player_760780 Player_165554 Player_324789 Player_272331
        Player_338452 Player_224689 Player_396766 Player_313997 Player_931680 Player_216554 Player_402755 Player_139274
        Player_250449 Player_708481 Player_226821 Player_472202 Player_332829 Player_904640 Player_894631 Player_970220
        Player_623802 Player_699658 Player_850901 Player_205657 Player_932741 Player_925620 Player_490092 Player_352167
        Player_117169 Player_284159 Player_244745 Player_844728 Player_432108 Player_319417 Player_193712 Player_593451
        Player_420481 Player_335569 Player_777452 Player_887938 Player_305990 Player_266668 Player_796376 Player_743164
        Player_892429 Player_783717 Player_937685 Player_741601 Player_552691 Player_642147 Player_624748 Player_776270
        Player_130228 Player_377121 Player_567412 Player_460358 Player_250270 Player_333836 Player_646843 Player_679006
        Player_159960 Player_691545 Player_350042 Player_954452 Player_495007 Player_838432 Player_533195 Player_725749
        """.Split(' ', '\n');
}
