# 結末: the letter, what becomes of the lighthouse, and whose daughter Pirra is.

flag read_time read_place read_sign saw_stone saw_flowers

save 1 "調査係の部屋"
call after_1_5
give glass letter
link culprit
set stage = 1
bg office_day
music mysterious
ヨストの戸口に置かれていた手紙は、タイプ打ちだった。
    丸めて結んであったひもは、切って捨てたという。
sound paper
fullscreen
    お母上の薬代に、お困りと聞く。
        九月三日の干潮は、二十三時十七分。
        その前に導灯を覆い、東へ六十歩の海に緑の灯を上げよ。
        船は柔らかな砂に乗る。誰も傷つかない。
        君は一番に駆けつけ、ほうびを受け取ればよい。
        >
        >　　　　　　　　　　　　　　　　　　　　潮見
show dravel left
show pirra right
commands until read_time and read_place and read_sign
    - 解読
        menu "どこを読む？"
            - 干潮の時刻
                pirra.stern: 潮汐表では二十三時十分です。*七分*ちがいます。
                dravel: 書き損じにしては、いやに細かい数字ですな。
                set read_time
            - 東へ六十歩
                tavrin.stern: 砂に乗せるなら二十歩だ。六十なら、まちがいなく岩。
                dravel.sad: ヨスト君は、だまされたのですな。
                    書いた者は、はじめから船を壊す気だった。
                set read_place
            - 署名
                dravel: 「潮見」。潮を読む者、ですか。
                    *潮の字だけ、少し下がって*おりますな。
                pirra: 分け前のことが、どこにも書いてありません。
                set read_sign
            - back
    - 整理する
    - 持ち物
    - think
note tidereader
link tidereader
set stage = 2
music thinking
questioning 3 1 quiet
deduce "潮見は何を得た？"
    - 救助のほうび
        tavrin: （それはヨストの懐に入るはずだった）
        call stumble
        again
    - 船の保険金
        tavrin: （受け取るのは船長だ。それも修理で消える）
        call stumble
        again
    - 誰も海に潜れなくなった
        call hit
questioning off
tavrin.stern: 壊れたのはポンプだ。これでこの秋、
    モルヴェイン号に潜れるやつはいなくなった。
pirra.shock: あの船を、見られたくない人がいる……？

save 2 "所長室"
set stage = 3
bg chief_day wipe_left
music conversation
show halden.sad
halden: そうか、ヨストが……。けが人がなくて、本当によかった。
    それだけが、本当に。
halden.normal: お母さんの薬代は、私が持とう。判事にも一筆書くよ。
    さて、残るは灯台だが。規則では、免職だね。
choice "所長に何と言う？"
    - 規則を曲げてくれ
        tavrin: 五十年の灯に免じて、見なかったことに。
        halden.stern: それでは、あの子がまた眠れない。それはだめだ。
    - 人を増やしてくれ
        tavrin: 腕っぷしが強くて、償いの口を探してる男がいます。
halden.smile: ……夜の巻き上げは、ヨストの奉仕労働としよう。
    オルムは指導役で残す。耳だけで故障がわかる人だからね。
tavrin.smile: （これだから、この人の下は辞められない）

save 3 "灯台の岬"
bg cape_day
music graceful
show orm.sad left
show nico.stern right
nico: あたしが居眠りなんか、するわけないじゃん！
    じいちゃんのばか！　信じてよ！
orm: ……すまん。百五十六晩も、すまんかった。
orm.normal: 日誌を読んでもろうた。わしより、よほど几帳面じゃ。
nico.smile: でしょ。……ねえ、今夜から何時に寝ていいの？
orm.stern: 八時じゃ。
nico.shock: 早っ！
show nico_wave right
nico: おじさーん！　お姉さんに、筋肉痛お大事にって言っといて！
その新入りの姿が、さっきから見えない。
    花を買って丘へ行った、と市場で聞いた。

save 4 "慰霊の丘"
set stage = 4
bg hill_dusk wipe_up
music off 2
sound wind loop
look hill_dusk until saw_stone and saw_flowers
    - stone 慰霊碑
        モルヴェイン号の死者は八人。刻まれた名は七つ。
            船長の名は、町が彫らせなかった。
        set saw_stone
    - flowers 花
        真新しい花が、数えると*八本*ある。
        set saw_flowers
    - bench ベンチ
        花の包み紙が、角をそろえて畳んである。
            こんな畳み方をするやつは、町にひとりだ。
    - bay 湾
        牙岩がよく見える。十八年、ここへは来ないようにしてきた。
show pirra.sad
pirra: ……タヴリンさん。
風が、男物の黄色い外套をめくった。
    裏地に、色あせた船長の金筋が縫いこんである。
tavrin: その外套、どこかで見たと思ってたんだ。
set stage = 5
questioning 3 1 quiet
deduce "ピラは何者だ？"
    - 保険会社の密偵
        tavrin: （密偵は、八本目の花を買わない）
        call stumble
        again
    - 船長の娘
        music graceful_piano
        gauge progress +1
    - 潮見
        tavrin: （手紙が届いたころ、こいつはまだ都にいた）
        call stumble
        again
questioning off
tavrin.sad: アルディス船長には、六つになる娘がいたな。
pirra: 事故のあと、母と町を出ました。名字も変えて。
    ……黙っていて、すみません。
pirra.stern: 父は、お酒が飲めませんでした。
    ケーキの香りづけで、真っ赤になる人だったんです。
pirra: 晴れた夜に、慣れた港で、まっすぐ牙岩へ。
    今度の事件と、同じだと思いませんか。
思うさ。にせの灯と聞いたときから、ずっと思ってる。
    あの晩あの船に乗るはずだった水先案内人としてはな。
それは言えずに、俺は煙草に火をつけた。
sound match
show tavrin_think right
tavrin: 十一月に、十八年ぶりの*大干潮*が来る。
    潜らなくても、あの船まで歩いて行ける。
tavrin: それまでに、腕を上げときな。新入り。
pirra.smile: ……はい！
sound solved
fade out 2
fullscreen
    第一章　二つの灯　　了

think smoke
    sound match
    if stage <= 1
        tavrin: （時刻、場所、署名。手紙ってのは、
            書いたやつが思うより口が軽い）
    elif stage == 2
        tavrin: （金じゃない。あの事故で、できなくなったことは何だ）
    elif stage == 3
        tavrin: （じいさんには灯台が要る。あの子には寝床が要る。
            両方立つ手が、何かあるはずだ）
    elif stage == 4
        tavrin: （碑の名前と、花の数。新入りなら、まず数えるだろうな）
    else
        tavrin: （名前のない八人目に花を供えるのは、身内だけだ）
