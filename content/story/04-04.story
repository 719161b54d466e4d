# 灰を読む: Pirra, alone, reads the burnt desk and clears Tavrin. Selma says one thing too many.

flag saw_door saw_window saw_streak saw_ash saw_lamp

save 1 "焼けた書庫"
call after_4_3
give key
set stage = 1
bg archive_burnt
music grave
二十九日。調査係の部屋には、わたししかいなかった。
    机が三つあると、ひとりは三倍しずかだ。
所長から預かった鍵を握って、焼け跡に立つ。
    飴の袋のことは、いったん頭から追い出した。
pirra: （泣くのは、数え終わってから）
music investigation
banner search
look archive_burnt
    - door 扉
        錠の舌は、突き出たままだ。鍵を差すと、素直に引っこんだ。
            こじ開けた傷も、合鍵の蝋の跡もない。
        扉の下の隙間は、紙一枚ぶん。
            *煙草一本だって通らない*。
        set saw_door
    - window 西の窓
        掛け金は内側から下りたまま。ガラスが一枚抜けているけれど、
            破片はぜんぶ外。火が、あとから破ったのだ。
        pirra: （火事の前にここから入れたのは、光くらいだ）
        set saw_window
    - shelf 書棚
        千九百冊は、すすをかぶっただけ。
            机だけをねらったみたいな火事だ。
    - bowl 金魚鉢
        タヴリンさんの肘が割った鉢。
            あの水がなかったら、火は消せなかったかもしれない。
    - desk 閲覧机
        if saw_door and saw_window
            break
        pirra: （机は最後。先に、扉と窓を確かめておこう）

save 2 "閲覧机"
set stage = 2
bg desk_close iris
火もとの机だ。気になるところを、指で確かめていこう。
touch desk_close until saw_streak and saw_ash and saw_lamp and has shard
    - streak
        sound clue
        *細い焦げの線*が一本、ゆるい弧をえがいている。
            何もないところで始まって、調書の灰で終わっている。
        pirra: （導火線？　でも、燃えかすがない。木が直接焦げている。
            ……こんな線を、つい最近どこかで）
        set saw_streak
    - ash
        綴りの芯が、わずかに燃え残っていた。
            ピンセットで、一枚ずつめくる。一文字でいいから。
        sound clue
        白い。次も、その次も。
            燃えても、インクの跡は光って残るはずなのに。
        pirra.shock: （*どのページにも、字がない*……？）
        set saw_ash
    - lamp
        油は口もとまでいっぱい。芯は白いまま。
            *一度も火を入れていない*。
        set saw_lamp
    - shards
        if has shard
            破片を合わせると、きれいな球になる。
        else
            sound item
            give shard
            *金魚鉢のかけら*を拾った。泡ひとつない、上等なガラスだ。
                かざすと、指紋が大きく見えた。
    - cup
        ヨソジさんが、茶碗の中でくるりと回った。
        pirra: （鉢にいたら、煮えていた。運のいい子。
            ……あなたが口をきけたらなあ）
    - else
        pirra: （灰、ランプ、ガラス。それに、灰から左へのびる線）

save 3 "焼けた書庫"
set stage = 3
bg archive_burnt
sound steps
show selma
selma: 報告書を出してから発ちます。原因は、煙草の不始末。
    異議があれば、いまのうちに。
sound paper
封筒から出された吸い殻を、はじめて間近で見た。
    すすけた巻き紙に、*青い魚のしっぽ*が残っている。
pirra.stern: あります。
music pursuit
questioning 5 3
selma: 彼は施錠の前、午前中にこれを落とした。違いますか。
deduce "午前中ではありえない理由は？"
    - 書庫では吸わない人だ
        selma: 習慣は、証明になりません。
        call miss
        again
    - 三時に届いた煙草だ
        call hit
    - 午前中は寝ていた
        selma: ありそうですが、証人がいません。
        call miss
        again
pirra: 青いにしんの巻き紙は、祭りの新作です。町に着いたのは三時。
    正午には、この町に一本もありませんでした。
selma.stern: では三時以降に、外から入れたのでしょう。
deduce "吸い殻はいつ部屋に入った？"
    - 扉の下から押しこんだ
        selma: ……自分で言っておいて何ですが、あの隙間では無理ですね。
        call miss
        again
    - 窓から投げこんだ
        selma: 窓が割れたのは出火のあと。彼は廊下にいました。
        call miss
        again
    - 扉を破ったとき
        call hit
pirra.stern: くわえたまま飛びこんで、火を消すときに落としたんです。
    火事の原因ではなく、火事を消した証拠です。
unlink tavrin
selma.normal: ……認めます。すると残るのは、記録係。
    ランプをつけたまま、鍵をかけた。
deduce "ランプが火もとでない証拠は？"
    - 油が減っていない
        cutin strike
        call hit
    - ランプが割れていない
        selma: 割れなくても、火は移ります。
        call miss
        again
    - 昼間は明るい
        selma: 故意なら、明るさは関係ありません。
        call miss
        again
pirra: 油は満杯、芯は真っ白。それにドラヴェルさんは、
    一時から四時まで、町じゅうの前でケーキを食べていました。
questioning end

save 4 "焼けた書庫"
set stage = 4
music suspicion
selma.sad: 原因は不明、と書き直します。不明は嫌いですが。
pirra.sad: ……あの調書は、父のことが書かれた、ただひとつの記録でした。
selma.shock: 父？　……そう。あなた、アルディス船長の。
セルマさんは何か言いかけて、鞄の持ち手を握り直した。
selma.stern: 惜しむほどの文書ではありません。根拠は三十一ページの
    *伝聞が一行*、それも*虫に食われかけた*代物です。
selma.normal: 汽船は五時半。見送りは不要です。以上。
hide selma slide_right
link selma
sound door_close
なぐさめてくれたんだと思う。たぶん。
    なのに、靴に小石が入ったような感じが残った。
わたしは焦げた線を手帳に写し取った。
    書庫に入れない人にも、見てもらえるように。
fade out

sub rally
    sound splash
    茶碗の中で、ヨソジさんが跳ねた。応援だと思うことにする。
    if progress == 0
        pirra: （輪投げの屋台のおじさんは、荷がいつ着いたと言った？）
    elif progress == 1
        pirra: （扉も窓も通れない。なら、扉がなくなったあとだ）
    else
        pirra: （四時間も燃えたランプなら、油はどうなる？）

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （本当に誰も入れなかったのか。扉と窓、それから机）
    elif stage == 2
        if not saw_streak
            pirra: （大きな焦げの左上に、細い線がのびている）
        else
            pirra: （まん中の灰、右のランプ、奥のガラス。全部触ろう）
    elif stage == 3
        if progress == 0
            pirra: （青い魚の巻き紙。昨日、得意顔で見せられた）
        elif progress == 1
            pirra: （煙草は隙間を通らない。持ち主と一緒に入ったんだ）
        else
            pirra: （ランプの油は、口もとまであった）
    else
        pirra: （字のない灰と、いまの言葉。どちらも覚えておこう）
