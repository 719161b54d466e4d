# 査定人の鞄: Pirra stops Selma at the gangway.

flag found

save 1 "夕暮れの波止場"
call after_4_5
set stage = 1
bg quay_sailing wipe_right
music tension
五時十八分。波止場は、祭り帰りの客であふれていた。
sound steam_whistle
最終の汽船が、一度目の汽笛を鳴らす。三度目で、出る。
pirra: （灰色の服、灰色の服……みんな夕日で橙色だ！）
commands until found
    - 見る
        look quay_sailing until found
            - boats 船
                はしけを待つ列は、四十七人。セルマさんはいない。
                pirra: （時間に正確な人が、まだ並んでいない？）
            - town 町並み
                宿の窓は、もうよろい戸が下りている。引き払ったあとだ。
            - lighthouse 灯台
                灯が入った。あと十分しかない。
            - lamp 街灯の下
                zoom 290 720 180 0.5
                街灯の下に、鞄を抱えた人影がひとつ。
                    切符を持ったまま、港務所の屋根を見上げている。
                zoom off 0.3
                set found
            - back
    - 呼ぶ
        pirra: セルマさーん！
        かもめと汽笛に、かき消された。目で探すしかない。
    - 乗る
        "船員": 切符のない方は困ります。記章？　海の上じゃ効きませんよ。
    - think

save 2 "夕暮れの波止場"
set stage = 2
bg quay_dusk_anim
show selma
selma: 見送りは不要と言いました。
pirra.stern: 見送りではありません。調書を、返してください。
selma.stern: ……九分あります。どうぞ。
music pursuit
questioning 5 5
selma: 調書は焼けました。あなたも灰を見たはずです。
deduce "焼けたのが調書でない理由は？"
    - 灰が少なすぎた
        selma: 四十二枚ぶん、ありました。量ったのは私です。
        call miss
        again
    - 燃え残りに字がなかった
        call hit
    - 朱印がなかった
        selma: 表紙の朱は、灰の上にも残っていました。
        call miss
        again
pirra: 表紙だけそっくりの、白紙の綴りでした。
    火事より前に、誰かがすり替えたんです。
selma.normal: 書庫は施錠されていました。いつ、できたと？
deduce "すり替えられたのはいつ？"
    - 祭りの日の午後
        selma: 私は波止場のベンチにいました。鍵もありません。
        call miss
        again
    - 火事の騒ぎのさなか
        selma: そのときには、もう燃えていたのでしょう。
        call miss
        again
    - 前の日、水を頼んだとき
        call hit
pirra.stern: ドラヴェルさんが、井戸へ行ったあいだです。
    ご本人に聞きました。ガスパルさんと同じ手ですね。
selma.sad: ……機会があっただけです。私は表紙しか見ていない。
sound steam_whistle
二度目の汽笛。列が動きだした。
deduce "中を読んだ証拠になる言葉は？"
    - 「触らないで」
        selma: 鞄に触られるのが嫌いなだけです。
        call miss
        again
    - 「三十一ページの伝聞」
        call hit
    - 「当社の引き受け」
        selma: 契約台帳に載っています。調書は要りません。
        call miss
        again
pirra: 十八年、閲覧禁止だった調書です。娘のわたしも読んでいません。
    なぜ、ページまで知っているんですか。
selma.shock: それは……聞いたのです。当時の査定人から。
    十八年前に、調書を読んだ人間から！
deduce "その人が知るはずのないことは？"
    - ページの番号
        selma.normal: 数字は忘れない人でした。
        call miss
        again
    - 根拠が伝聞だったこと
        selma.normal: 当時、読めばわかったことです。
        call miss
        again
    - 虫に食われていたこと
        cutin portrait
        call hit
pirra.stern: 十八年前、調書は書き上がったばかりでした。
    虫食いが見つかったのは、おとといです。
shake 4
selma.sad: …………。
music grave
selma: 窃盗です。巡査を呼びなさい。ただし、鞄は渡しません。
    あの役所に戻せば、今度こそ燃やされる。
pirra: （この人は、調書を消したかったんじゃない。
    ずっと抱えて、船の列にも並べずにいた）
deduce "セルマが調書を盗んだのは？"
    - 保険金を払わないため
        selma.stern: 十八年前に、全額支払い済みです。
        call miss
        again
    - 潮見に命じられたから
        selma.stern: 白紙とすり替えて、白紙を燃やすのですか。
        call miss
        again
    - 当時の査定人のため
        call hit
pirra.normal: 「帳尻の合わない古い案件」。その査定人は、
    あなたの大切な人なんですね。
questioning end

save 3 "夕暮れの波止場"
set stage = 3
music graceful_piano
link swap
selma.sad: ……父です。あの調書に、ひとりだけ異議を出しました。
    「酒の出どころがない。数字が合わない」と。
selma: 会社は、遺族を苦しめる男だと言って解雇しました。
    いまも毎朝、背広を着て、台所で計算をしています。
selma: ポンプ、台帳、証人。次が調書なのは、算数です。
    だから都へ持ち出して、父に見せるつもりでした。
selma: そのせいで、記録係が疑われた。言えば済むのに、
    私は吸い殻のせいにしようとした。……最低の査定です。
choice "なんと言おう？"
    - おかげで燃えなかった
        pirra.smile: あなたが盗まなければ、灰になっていました。
            差し引きは、黒字だと思います。
        selma.shock: ……乱暴な会計ですね。
    - ふたりに謝ってください
        pirra.stern: タヴリンさんとドラヴェルさんには、謝ってください。
            お菓子と煙草で、たぶん足ります。
        selma: ……経費では、落ちませんね。
pirra.normal: わたしたち、同じ一行に父を取られたんです。
    持って帰るなら、直したほうの調書にしませんか。
sound steam_whistle
三度目の汽笛が鳴った。セルマさんは、動かなかった。
sound item
give report
鞄から出てきた*十八年前の調書*は、
    油紙で三重に包んであった。
selma.smile: 切符代は、全損です。大干潮まで滞在します。
    ……先に、最後のページをご覧なさい。覚悟をしてから。
hide
music off 2
街灯の下で、ひもを解いた。四十二枚目。作成者の欄。
毎日、日報の隅で見ている署名が、そこにあった。
fade out 2

sub rally
    selma.normal: 論点が散っています。時間がないので、整理しましょう。
    if progress == 0
        selma: あなたは灰をめくった。そこに何が「なかった」のです。
    elif progress == 1
        selma: 私が書庫でひとりになったのは、一度だけです。
    elif progress == 2
        selma: 今朝の私は、少々しゃべりすぎました。
    elif progress == 3
        selma: 新しい紙と、十八年たった紙の違いは？
    else
        selma.sad: ……数字を忘れない人だと、言ったでしょう。
    pirra: （この人、本当は止めてほしいんだ）

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （迷っている人は、列には並ばない。
            少し離れた、明かりの下を見てみよう）
    elif stage == 2
        if progress == 0
            pirra: （ピンセットでめくったページは、どれも白かった）
        elif progress == 1
            pirra: （おとといの夕方、この人は埃にむせたと聞いた）
        elif progress == 2
            pirra: （今朝の、なぐさめの言葉。くわしすぎた）
        elif progress == 3
            pirra: （紙魚が紙を食べるには、年月がかかる）
        else
            pirra: （当時の査定人の話をしたとき、はじめて声が揺れた）
    else
        pirra: （この人も、十八年ぶん数え続けてきたんだ）
