# 夜明けの計量: Pirra questions Gaspar before the books are burnt.

flag stalled

save 1 "夜明け前の計量所"
call after_2_5
set stage = 1
bg weighhouse_night
music tension
sound fire loop
五時四十分。中庭では、もう火が焚かれていた。
    税関の人たちが、台帳を荷車に積みはじめている。
show halden.sad left
show selma right
halden: すまないね、ピラ君。条例は、私にも曲げられない。
    ……つらいなら、見ていなくてもいいんだよ。
pirra: （タヴリンさんの電報は受け取った。でも、箱がまだ届かない。
    とにかく、荷車を止めなくちゃ）
commands until stalled
    - 話す
        side "誰に言う？"
            - ハルデン
                halden: 私が止めれば、身内びいきと言われてしまう。
                    フェンのためにも、ならないんだ。
            - セルマ
                choice "なんと言おう？"
                    - かわいそうです
                        selma.sad: 同感です。が、それは数字になりません。
                    - 六時まで二十分ある
                        pirra.stern: 条例は「六時に焼却」です。あと二十分、
                            台帳は有効で、調査も続けられます。
                        selma.smile: ……正確には十九分。荷車を止めなさい。
                        set stalled
            - back
    - 手帳
    - 持ち物
    - think
sound off

save 2 "夜明け前の計量所"
set stage = 2
hide
show gaspar.smile
gaspar: 朝から呼びつけて何かね。小僧の悪事は明白。
    吾輩は、あわれな被害者である。
music pursuit
questioning 5 5
gaspar.stern: にせのおもりで軽く量り、浮いた豆をくすねた。
    そういうことであろうが。
deduce "にせのおもりの働きは？"
    - 木曜に軽く見せた
        fenn: あ、あの、軽いおもりだと、逆に……。
        call miss
        again
    - 月曜に重く見せた
        call hit
    - 使われなかった
        selma: では、女将は本当に八キロやせたと？
        call miss
        again
pirra.stern: 豆は最初から四千五百キロ。くすねる豆なんてありません。
    得をするのは、無い豆の保険金を受け取る人だけです。
gaspar.shock: わ、吾輩がすり替えたと言うのか。九キロの鉄だぞ。
    ポケットに入れて来たとでも？
deduce "おもりをどう運んだ？"
    - コーヒーの袋に入れた
        selma: 袋は百とも、産地の糸で縫われたままでした。
        call miss
        again
    - 夜中に忍びこんだ
        fenn: よ、夜は、かんぬきが……。
        call miss
        again
    - 帽子箱に入れた
        call hit
pirra: 日曜の夕方にすり替え、月曜の夕方に戻した。
    フェンさんが水を汲みに行く、三分四十秒のあいだに。
gaspar.stern: 帽子箱には帽子が入っておる！　当たり前である！
deduce "箱に帽子がなかった理由は？"
    - 帽子は頭の上にあった
        call hit
    - 帽子は売ってしまった
        gaspar.smile: 目はついておるかね。ここにあるではないか。
        call miss
        again
    - 箱が小さすぎる
        gaspar.smile: あつらえた箱である。ぴったりだ。
        call miss
        again
pirra.stern: 帽子は生涯ひとつきり、人前では脱がない。
    あなたの自慢でしたね。では、箱には何が？
gaspar.shock: く、空気である！　都の空気だ！
sound door_open
show tavrin.smile right slide_left
tavrin: お届け物だ。帽子屋が寝坊してね。
    ずいぶん重い空気だったらしい。底がへこんでる。
hide tavrin
present "箱とおもりを結ぶものは？"
    - fluff
        call hit
    - poise
        pirra: （おもりそのものより、おもりについていたものを）
        again
    - else
        gaspar.stern: それが吾輩の箱と、何の関わりがある！
        call miss
        again
pirra: おもりには箱のビロード。箱には、おもりの蝋。
gaspar.stern: ……ぬ、盗まれたのだ！　小僧が箱を勝手に使った！
    吾輩は木曜に量るまで、不足など夢にも知らなんだ！
sound bell
時計塔が、六時を打ちはじめた。
present "前から知っていた証拠は？"
    - telegram
        cutin portrait
        call hit
    - slip
        pirra: （封印を切ったのは九時半。それより早い何かがあれば）
        again
    - else
        gaspar.smile: 時間切れであるな。さあ、火にくべたまえ！
        call miss
        again
pirra.stern: 「マメ五〇〇キロ、ヌスマレタ」。受付は九時十分。
    セルマさん、倉の封印を切ったのは？
selma.stern: 九時三十分。それまで中を見た者は、ゼロ名。
pirra: 開けてもいない倉の不足を、あなたは一キロも違わず
    知っていた。大秤より優秀ですね、ガスパルさん。
move center 0 -60 125 0.2
shake 6 8
sound shock
gaspar.shock: ぐ……ぬ……ぬおおお！
move center 0 0 100
questioning end

save 3 "計量所"
set stage = 3
bg weighhouse_day
music grave
シルクハットが床に落ちて、ころころと転がった。
    拾ってかぶり直すまでの頭については、書かないでおく。
show gaspar.sad
gaspar: ……三代続いた店なのだ。木曜の正午で、終わりだった。
    そこへ手紙が来た。戸口に、あのおもりと一緒に。
link culprit
gaspar: 済んだら床下に置けと書いてあった。
    台帳が焼かれるなど、吾輩は知らなんだ。本当である。
show fenn.stern right
fenn: ぼ、ぼくは、牢屋より、それがこわかった。
    うちも二代、続いてるんです。
gaspar: ……すまぬ。
selma: おもりは外部からの持ちこみ。第九条は適用されません。
    火を消しなさい。以上。
sound solved
六つめの鐘の余韻が、まだ梁のあたりに残っていた。
fade out

sub rally
    dravel: ピラ君、落ち着いて。私の二の舞はいけません。
    if progress == 0
        dravel: 軽いおもりは、荷を重く見せる。狂っていたのは月曜です。
    elif progress == 1
        dravel: あの御仁、何かを抱えて汗をかいていたそうですな。
    elif progress == 2
        dravel: たったひとつの帽子は、いつもどこにありますかな。
    elif progress == 3
        dravel: 蝋についていた、赤いものをお出しなさい。
    else
        dravel: タヴリン君の夜なべの成果を。時刻の判が決め手です。

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （セルマさんは、数字でなら動いてくれる。いま何時？）
    elif stage == 2
        if progress == 0
            pirra: （マルガさんもニコさんも、重く出たのは月曜だった）
        elif progress == 1
            pirra: （日曜と月曜の夕方、この人は何を抱えて来た？）
        elif progress == 2
            pirra: （帽子はひとつきりで、人前では脱がない。それなら）
        elif progress == 3
            pirra: （箱の裏地は深紅のビロード。同じ色を持っている）
        else
            pirra: （封印を切ったのは九時半。持ち物の時刻を見くらべよう）
    else
        pirra: （また手紙。床下に置けと命じた人は、
            台帳が焼かれることを知っていたはず）
